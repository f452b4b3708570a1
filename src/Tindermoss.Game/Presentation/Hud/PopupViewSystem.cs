using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>Opens and closes the overlay popup as the popup messages ask; opening comes first.</summary>
public sealed class PopupViewSystem : IRunSystem
{
    [Inject] private readonly UIPopupWindow? uiPopupWindow = null;
    [Inject] private readonly Filter<ViewPopupRequest> viewFilter = null!;
    [Inject] private readonly Filter<DisposePopupRequest> disposeFilter = null!;

    public void Run()
    {
        if (uiPopupWindow is null) return;
        foreach (var entity in viewFilter) uiPopupWindow.ViewOverlayWindow(entity.Get<ViewPopupRequest>().window);
        foreach (var _ in disposeFilter) uiPopupWindow.DisposeView();
    }
}
