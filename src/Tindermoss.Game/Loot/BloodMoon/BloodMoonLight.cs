/*
 * Fades a scene's light to red and back to white on the static start and end events of
 * BloodMoonHandle. Both handlers go through SetLight, which starts a one-second fade without
 * waiting for it.
 */
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Frame.Async;

namespace Tindermoss.Game.Loot.BloodMoon;

/// <summary>Turns the scene's light red while a blood moon is up.</summary>
public sealed class BloodMoonLight : Behaviour
{
    private const float FadeTime = 1f;
    public static readonly Color Red = new(1f, 0.25f, 0.2f);

    public Sun? light;

    protected override void OnStarted()
    {
        BloodMoonHandle.BloodMoonStarted += Redden;
        BloodMoonHandle.BloodMoonEnded += Whiten;
    }

    protected override void OnDestroyed()
    {
        // The events are static and outlive this object, so a handler left on would still be
        // called after it is destroyed.
        BloodMoonHandle.BloodMoonStarted -= Redden;
        BloodMoonHandle.BloodMoonEnded -= Whiten;
    }

    public void SetLight(Color color)
    {
        if (light.Exists()) _ = light!.AsyncLerpLightColor(color, FadeTime);
    }

    private void Redden() => SetLight(Red);

    private void Whiten() => SetLight(Color.White);
}
