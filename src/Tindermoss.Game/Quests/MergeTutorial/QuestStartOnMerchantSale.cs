using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Merchant;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Quests.MergeTutorial;

/// <summary>Starts a quest the first time a merchant pays the hero gold for his stock.</summary>
public sealed class QuestStartOnMerchantSale : Behaviour
{
    public Quest quest = null!;
    public List<MerchantCosts> merchants = [];

    private int lastGold;

    protected override void OnStarted()
    {
        lastGold = ProgressionData.GetMainExpandable;
        ProgressionData.ExpandableUpdated += Heard;
    }

    protected override void OnDestroyed() => ProgressionData.ExpandableUpdated -= Heard;

    private void Heard(int value, string tag)
    {
        var gold = ProgressionData.GetMainExpandable;
        var rose = gold > lastGold;
        lastGold = gold;
        // A sale queues the stall's show before it pays, so gold that comes in while a show waits is the merchant's.
        if (rose && merchants.Any(Selling)) quest.SetQuestStarted();
    }

    private static bool Selling(MerchantCosts merchant) => merchant.Exists() && (merchant.isAnimation || merchant.AnimationSteps.Count > 0);
}
