/*
 * Turns presses of the map's buttons into messages for the ECS world. It switches only the open
 * button itself; the panel follows when MinimapViewSystem handles the request.
 * MapTeleportationSystem calls TeleportInProgress and TeleportEnded around its count-down.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Presentation.Sound;

namespace Tindermoss.Game.Travel;

/// <summary>The map's open and close buttons; the open button hides while the map or a teleport is under way.</summary>
public sealed class UIMinimapViewModel : Behaviour
{
    public Button? openButton;
    public Button? closeButton;

    protected override void OnStarted()
    {
        openButton?.AddListener(OpenMap);
        closeButton?.AddListener(CloseMap);
    }

    protected override void OnDestroyed()
    {
        openButton?.RemoveListener(OpenMap);
        closeButton?.RemoveListener(CloseMap);
    }

    public void OpenMap()
    {
        ShowOpenButton(false);
        Post(new OpenMinimapRequest());
        PlayMapSound();
    }

    public void CloseMap()
    {
        ShowOpenButton(true);
        Post(new CloseMinimapRequest());
        PlayMapSound();
    }

    /// <summary>
    /// Not done through CloseMap, which would bring the open button back and play the map sound;
    /// hidden, the button cannot reopen the map during the count-down.
    /// </summary>
    public void TeleportInProgress()
    {
        Post(new CloseMinimapRequest());
        ShowOpenButton(false);
    }

    public void TeleportEnded() => ShowOpenButton(true);

    private void ShowOpenButton(bool shown) => openButton?.SceneObject.SetActive(shown);

    /// <summary>
    /// With no world to receive it, the message is dropped.
    /// </summary>
    private static void Post<T>(T message) where T : struct
    {
        if (WorldHolder.TryGet(out var world)) world.SendMessage(message);
    }

    private static void PlayMapSound() => Post(new SoundRequest
    {
        clip = SoundsClipsReferencer.GetClipByType(SoundType.OpenWorldMapClip),
        channel = AudioChannels.GetChannelRack(AudioChannels.SoundsChannel),
    });
}
