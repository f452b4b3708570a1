/*
 * Compares each barrack zone's stored amount with the last one seen and animates the lines where
 * it grew. OnStarted takes the first snapshot and subscribes to StorageUpdated, Check finds the
 * gains, and Pulse plays them; OnDestroyed unsubscribes. Zones, lines and gains are matched by
 * index alone, so the lists must be in the same order.
 */
using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Harvest;

namespace Tindermoss.Content.Ui;

/// <summary>Makes banking felt on the barrack's board: the slot's line swells and a green "+N" rises beside it.</summary>
public sealed class BarrackBankPulse : Behaviour
{
    private const float Swell = 1.3f;
    private const float SwellTime = 0.45f;
    private const float RiseTime = 1.1f;
    private const float Rise = 34f;

    public HarvesterBarrack? barrack;
    public List<Transform> lines = [];
    public List<Label> gains = [];
    private int[] last = [];
    private Vector2[] homes = [];

    protected override void OnStarted()
    {
        if (barrack is null) return;
        last = [.. barrack.zones.Select(zone => zone.GetCurrentlyStored())];
        // Resting places are recorded before any pulse moves a label, so a pulse cut short can't
        // shift the next one's start.
        homes = [.. gains.Select(gain => gain.Position)];
        barrack.StorageUpdated += Check;
    }

    protected override void OnDestroyed()
    {
        if (barrack is not null) barrack.StorageUpdated -= Check;
    }

    private void Check()
    {
        for (var i = 0; i < last.Length && i < lines.Count; i++)
        {
            var stored = barrack!.zones[i].GetCurrentlyStored();
            if (stored > last[i]) Pulse(i, stored - last[i]);
            // Drops are recorded too, without a pulse: 12, then 0, then 5 shows "+5" at the last
            // step.
            last[i] = stored;
        }
    }

    private void Pulse(int index, int gained)
    {
        var line = lines[index];
        Tweening.KillAll(line);
        line.LocalScale = new Vector3(Swell);
        Tweening.Scale(line, Vector3.One, SwellTime, Ease.OutBack);
        if (index >= gains.Count) return;
        var gain = gains[index];
        var home = homes[index];
        Tweening.KillAll(gain);
        gain.Text = "+" + gained;
        gain.SceneObject.SetActive(true);
        Tweening.Float(gain, 0f, 1f, RiseTime, t =>
        {
            gain.Position = home + new Vector2(0, Rise * t);
            gain.Color = gain.Color with { A = 1f - t * t };
            if (t >= 1f)
            {
                gain.SceneObject.SetActive(false);
                gain.Position = home;
            }
        }, Ease.OutQuad);
    }
}
