using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Debug;
using Tindermoss.Game.Frame.Extensions;

namespace Tindermoss.Game.Loot.Counters;

/// <summary>Makes a counter for every resource but the main one, under its root, in the settings' order.</summary>
public sealed class UIExpandableInitialize : Behaviour
{
    public const string NamePrefix = "UICashDisplay_";

    public Template? uiCashViewTemplate;
    public Transform? spawnRoot;

    public static List<string> Names { get; } = [];

    /// <summary>At creation, before the world starts, so the conversion meets each counter once with the rest of the scene.</summary>
    protected override void OnCreated()
    {
        if (uiCashViewTemplate is null) return;
        var settings = LootSettings.Game;
        var main = settings.mainExpandable?.tag;
        foreach (var kind in settings.allExpandable.ToList())
        {
            if (kind.tag == main) continue;
            var counter = uiCashViewTemplate.Instantiate(spawnRoot ?? Transform);
            counter.GetOrAddComponent<ExpandableCheat>().Setup(kind);
            counter.GetBehaviour<UICashViewModel>()?.Setup(kind);
            counter.Name = NamePrefix + kind.tag;
            Names.Add(counter.Name);
        }
    }
}
