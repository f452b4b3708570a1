/*
 * Listens to the button from start to destruction; each click takes one effect from the pool under
 * the button and books its return in the same call, destroyTime later.
 */
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>Bursts a pooled effect out of its button on every click.</summary>
public sealed class UIButtonEffect : Behaviour
{
    public Button? button;
    public Template? effectTemplate;
    public float destroyTime = 1.5f;

    protected override void OnStarted() => button?.AddListener(Burst);

    protected override void OnDestroyed() => button?.RemoveListener(Burst);

    private void Burst()
    {
        if (effectTemplate is null || button is null) return;
        ObjectPool.Return(ObjectPool.Take(effectTemplate, button.Transform), destroyTime);
    }
}
