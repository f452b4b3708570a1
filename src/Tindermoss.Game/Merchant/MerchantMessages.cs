namespace Tindermoss.Game.Merchant;

/// <summary>One frame: the hero walked into a finished merchant.</summary>
public struct MerchantInteractionEvent
{
    public MerchantCosts value;
}

/// <summary>One frame: this merchant is to buy the hero's stock now.</summary>
public struct MerchantSellingProcess
{
    public MerchantCosts value;
}

/// <summary>Lives until counted down: while any is left the merchants buy nothing.</summary>
public struct LockMerchantDelay
{
    public float Time;
}
