using System.Globalization;
using System.Numerics;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Async;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Quests.Tasks;

/// <summary>
/// One task panel: the task's text, a bar with the solved steps and, for a paid quest, its gold. It slides in, follows
/// the quest, ends itself a second after the last step and pays out when it leaves as completed.
/// </summary>
public sealed class QuestTaskDisplayViewModel : Behaviour
{
    public const float MotionTime = 0.75f;
    public const float FillTime = 0.5f;
    public const float SelfRemovalDelay = 1f;

    public string questTag = "";
    public UiValueContainer? labelTextContainer;
    public SceneObject? progressBar;
    public SceneObject? reward;
    public UiValueContainer? rewardAmountContainer;
    public UiValueContainer? progressBarTextContainer;
    public UiImageFillContainer? progressBarFillContainer;
    public Widget? display;
    /// <summary>The panel's place in the task list, which grows and shrinks with <see cref="display"/> so the list closes up.</summary>
    public Widget? slot;
    public Image? backgroundImage;
    public Sprite? regularBackgroundSprite;
    public Sprite? specialBackgroundSprite;
    public float defaultPosX;
    public float disappearPosX = -850f;
    public float defaultHeight = 200f;
    public CancellationTokenSource? cancellationToken;
    public int allSteps;
    public int rewardAmount;
    public bool canceled;

    public void Setup(string quest, string text, int stepsRequired, int rewardValue, bool special)
    {
        questTag = quest;
        canceled = false;
        allSteps = stepsRequired;
        rewardAmount = rewardValue;
        if (backgroundImage is not null) backgroundImage.Sprite = special ? specialBackgroundSprite : regularBackgroundSprite;

        labelTextContainer?.SetValue(text);
        rewardAmountContainer?.SetValue(rewardValue.ToString(CultureInfo.InvariantCulture));
        progressBarTextContainer?.SetValue(ProgressText(0));
        // A pooled panel may still be gliding its last fill; that must not run into the new quest's bar.
        progressBarFillContainer?.cancellationToken?.Cancel();
        progressBarFillContainer?.SetFill(0f);

        progressBar?.SetActive(true);
        reward?.SetActive(rewardValue != 0);
        Animate(0f, defaultHeight, 0f, 1f, disappearPosX, defaultPosX);
    }

    public void UpdateCompletion(int current)
    {
        if (canceled) return;
        progressBarTextContainer?.SetValue(ProgressText(current));
        progressBarFillContainer?.SmoothFill((float)current / allSteps, FillTime);
        if (current < allSteps) return;
        canceled = true;
        // The id is taken now: by the time the second is up the pool may have given this object to another quest.
        _ = RemoveLater(questTag);
    }

    public void TaskCanceled(bool completed)
    {
        if (completed && rewardAmount != 0)
        {
            reward?.SetActive(true);
            progressBar?.SetActive(false);
            ProgressionData.ChangeMainExpandable(rewardAmount);
            if (reward.Exists() && display is not null) RewardCoinBurst.Start(reward!, display);
        }
        Disappear();
    }

    private void Disappear()
    {
        Animate(defaultHeight, 0f, 1f, 0f, defaultPosX, disappearPosX);
        ObjectPool.Return(SceneObject, MotionTime);
    }

    private string ProgressText(int current) =>
        string.Create(CultureInfo.InvariantCulture, $" {Math.Min(current, allSteps)} / {allSteps}");

    private static async Sequence RemoveLater(string endedTag)
    {
        await Wait.Seconds(SelfRemovalDelay);
        TaskUtils.SendDisposeTaskDisplayRequest(endedTag, true);
    }

    /// <summary>Height, scale and slide run together; a newer motion stops the running one where it is.</summary>
    private void Animate(float fromHeight, float toHeight, float fromScale, float toScale, float fromX, float toX)
    {
        cancellationToken?.Cancel();
        cancellationToken = new CancellationTokenSource();
        var token = cancellationToken.Token;
        if (display is null) return;
        var panel = display;
        _ = AsyncLerpExt.AsyncLerpFloat(fromHeight, toHeight, MotionTime, SetHeight, token);
        _ = AsyncLerpExt.AsyncLerpFloat(fromScale, toScale, MotionTime, s => panel.Transform.LocalScale = new Vector3(s, s, panel.Transform.LocalScale.Z), token);
        _ = AsyncLerpExt.AsyncLerpFloat(fromX, toX, MotionTime, x => panel.Position = new Vector2(x, panel.Position.Y), token);
    }

    private void SetHeight(float height)
    {
        if (display is not null) display.Size = new Vector2(display.Size.X, height);
        if (slot is not null) slot.Size = new Vector2(slot.Size.X, height);
    }
}
