using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Messages;

namespace Tindermoss.Game.Travel;

/// <summary>Any other button that opens the map, such as a tutorial's; silent, and it leaves the map's own button be.</summary>
public sealed class OpenMinimapButton : Behaviour
{
    public Button? button;

    protected override void OnStarted() => button?.AddListener(Open);

    protected override void OnDestroyed() => button?.RemoveListener(Open);

    private static void Open()
    {
        if (WorldHolder.TryGet(out var world)) world.SendMessage(new OpenMinimapRequest());
    }
}
