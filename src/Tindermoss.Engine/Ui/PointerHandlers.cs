using System.Numerics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Ui;

/// <summary>What a pointer event knows: where the pointer is, where it went down and what it is over.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; init; }

    /// <summary>Movement since the last frame, in screen pixels.</summary>
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>The topmost widget under the pointer that catches it, if any.</summary>
    public Widget? Over { get; init; }

    /// <summary>The object being dragged, for drops.</summary>
    public SceneObject? Dragged { get; init; }
}

/// <summary>Told when the pointer goes down on the widget.</summary>
public interface IPointerDownHandler { void OnPointerDown(PointerEvent pointer); }

/// <summary>Told when a press that began on the widget ends, wherever the pointer is.</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEvent pointer); }

/// <summary>Told when a press begins and ends on the widget without a drag.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEvent pointer); }

/// <summary>Told when the pointer comes over the widget.</summary>
public interface IPointerEnterHandler { void OnPointerEnter(PointerEvent pointer); }

/// <summary>Told when the pointer leaves the widget, or the widget stops catching it.</summary>
public interface IPointerExitHandler { void OnPointerExit(PointerEvent pointer); }

/// <summary>Told when a press on the widget has moved far enough to be a drag.</summary>
public interface IDragBeginHandler { void OnDragBegin(PointerEvent pointer); }

/// <summary>Told every frame the pointer moves during a drag that began on the widget.</summary>
public interface IDragHandler { void OnDrag(PointerEvent pointer); }

/// <summary>Told when a drag that began on the widget ends, after any drop.</summary>
public interface IDragEndHandler { void OnDragEnd(PointerEvent pointer); }

/// <summary>Told when a drag ends over the widget.</summary>
public interface IDropHandler { void OnDrop(PointerEvent pointer); }
