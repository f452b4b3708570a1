/*
 * A counter of swings drives the button through three states: hidden at zero, shown but not
 * pressable while charging, and pressable with a pulse when full. ChargePowerAttack moves it
 * forward, and the reset methods take it back to zero and shrink it away.
 * PlayerPowerAttackChargingSystem calls both, and also feeds the idle timer with the frame time.
 */
using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Hud;

namespace Tindermoss.Game.Units.PowerAttacks;

/// <summary>The HUD's round power-attack button: it fills with the hero's swings and pulses once it can be pressed.</summary>
public sealed class PlayerPowerAttackButton : Behaviour
{
    public const float ChargeLifetime = 10f;
    private const float ShowTime = 0.4f;
    private const float HideTime = 0.2f;

    public SceneObject? parentObject;
    public Button? button;
    public Image? chargeFillProgress;
    public ScalePulse? pulseScale;
    public int attackCountToCharge = 5;
    public int currentAttackCount;
    public float timeToResetCharging;

    /// <summary>
    /// Swings go on counting past the limit, so this tests for at least the limit.
    /// </summary>
    public bool powerAttackCharged => currentAttackCount >= attackCountToCharge;

    public void ChargePowerAttack()
    {
        currentAttackCount++;
        ResetTimer();
        SetChargeFillingProgress();
        // With a limit of 1 both conditions hold on the same swing. Enabling has to come first,
        // because it switches the button off and PowerAttackCharged switches it on again.
        if (currentAttackCount == 1) EnablePowerAttackButton();
        // Equality, unlike powerAttackCharged, makes the change to the charged state happen once,
        // not on each further swing.
        if (currentAttackCount == attackCountToCharge) PowerAttackCharged();
    }

    public void ResetTimer() => timeToResetCharging = ChargeLifetime;

    public void SetChargeFillingProgress()
    {
        // The cast avoids integer division: 3 of 5 swings give 0.6, where whole numbers would give
        // 0.
        if (chargeFillProgress is not null) chargeFillProgress.Fill = (float)currentAttackCount / attackCountToCharge;
    }

    public void EnablePowerAttackButton()
    {
        if (button is null) return;
        // Stops a shrink still running from an earlier reset, which would otherwise work against
        // the growing below.
        Tweening.KillAll(button.Transform);
        SetPulse(false);
        button.Interactable = false;
        parentObject?.SetActive(true);
        Tweening.Scale(button.Transform, Vector3.One, ShowTime, Ease.OutBack);
        chargeFillProgress?.SceneObject.SetActive(true);
    }

    public void PowerAttackCharged()
    {
        chargeFillProgress?.SceneObject.SetActive(false);
        if (button is not null) button.Interactable = true;
        SetPulse(true);
    }

    /// <summary>A partly charged button empties after its idle time; a charged one waits for its press.</summary>
    public void ResetPowerAttackChargeTimer(float frameTime)
    {
        // Only a count between zero and the limit runs down. Each swing refills the timer, so at 3
        // of 5 the charge is lost after 10 s without another swing.
        if (timeToResetCharging <= 0f || currentAttackCount <= 0 || currentAttackCount >= attackCountToCharge) return;
        timeToResetCharging -= frameTime;
        if (timeToResetCharging <= 0f) ResetPowerAttackCharge();
    }

    public void ResetPowerAttackCharge()
    {
        currentAttackCount = 0;
        ResetTimer();
        // Blocked at once, so the button cannot be pressed while it shrinks.
        if (button is not null) button.Interactable = false;
        DisablePowerAttackButton();
        if (chargeFillProgress is not null) chargeFillProgress.Fill = 0f;
    }

    public void ResetPowerAttack(float frameTime)
    {
        ResetPowerAttackChargeTimer(frameTime);
        ResetPowerAttackCharge();
    }

    public void DisablePowerAttackButton()
    {
        if (button is null) return;
        var target = button;
        Tweening.KillAll(target.Transform);
        // The parent is switched off only when the shrink is complete; doing it earlier would hide
        // the button before the 0.2 s animation could be seen.
        Tweening.Scale(target.Transform, Vector3.Zero, HideTime).OnComplete(() =>
        {
            parentObject?.SetActive(false);
            target.Interactable = false;
            SetPulse(false);
        });
    }

    private void SetPulse(bool on)
    {
        if (pulseScale is not null) pulseScale.Enabled = on;
    }
}
