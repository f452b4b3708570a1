/*
 * Answers the map's open, close and refresh messages, then places the hero's marker.
 * UIMinimapOpenedTag carries the open state from one frame to the next, so the marker loop touches
 * only maps that have it. Village buttons are read from the save on opening or on an initialize
 * request, not every frame.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Travel;

/// <summary>Opens and closes the map, refreshes its village buttons, and keeps the hero's marker on him while it is open.</summary>
public sealed class MinimapViewSystem : IRunSystem
{
    [Inject] private readonly Filter<PlayerUnitTag, UnitComponent> heroFilter = null!;
    [Inject] private readonly Filter<UIMinimapView, UIMinimapOpenedTag> openMapFilter = null!;
    [Inject] private readonly Filter<UIMinimapView> mapFilter = null!;
    [Inject] private readonly Filter<UIMinimapTeleportView> buttonFilter = null!;
    [Inject] private readonly Filter<UIMinimapTeleportViewInitializeRequest> initializeFilter = null!;
    [Inject] private readonly Filter<OpenMinimapRequest> openFilter = null!;
    [Inject] private readonly Filter<CloseMinimapRequest> closeFilter = null!;

    public void Run()
    {
        foreach (var _ in openFilter)
        {
            foreach (var map in mapFilter)
            {
                // A repeated open request finds the tag already there and just refreshes the map.
                map.GetOrAdd<UIMinimapOpenedTag>();
                ref var view = ref map.Get<UIMinimapView>();
                view.InstallMapConfiguration();
                view.miniMap.SetActive(true);
            }
            RefreshButtons();
        }
        foreach (var _ in initializeFilter) RefreshButtons();
        // Handled after the open requests, so when both arrive in one frame the map ends up
        // closed.
        foreach (var _ in closeFilter)
        {
            foreach (var map in mapFilter)
            {
                map.Remove<UIMinimapOpenedTag>();
                map.Get<UIMinimapView>().miniMap.SetActive(false);
            }
        }
        foreach (var map in openMapFilter)
        {
            // With corners at x -50 and 150, a hero at x 50 gets anchor 0.5; one at x 200 is held
            // at 1, the map's edge.
            foreach (var hero in heroFilter) map.Get<UIMinimapView>().SetupMapPlayerMarker(hero.Get<UnitComponent>().CachedTransform);
        }
    }

    private void RefreshButtons()
    {
        foreach (var button in buttonFilter) button.Get<UIMinimapTeleportView>().UpdateView();
    }
}
