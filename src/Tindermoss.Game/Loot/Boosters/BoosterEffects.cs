using Tindermoss.Engine;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Loot.Boosters;

/// <summary>A scene hook that calls its listeners on every physics step, for effects that follow the boosters.</summary>
public sealed class BoosterEffects : Behaviour
{
    static BoosterEffects() => Statics.Register(static () => OnBoosterPickedUp = null);

    public static event Action? OnBoosterPickedUp;

    protected override void OnStep() => OnBoosterPickedUp?.Invoke();
}
