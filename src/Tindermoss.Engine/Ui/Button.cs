using Tindermoss.Engine.Timing;

namespace Tindermoss.Engine.Ui;

/// <summary>A widget that answers a click. A listener added during a click does not hear that click.</summary>
public class Button : Image, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private const float PressedSquash = 0.93f;
    /// <summary>A hovered button swells a little, with what is drawn on it, so a pointer over it shows without a click.</summary>
    private const float HoveredSwell = 1.05f;
    private const float HoverBrightness = 1.1f;
    /// <summary>Deep enough that a held button reads as pushed in beside the lit hover, not merely as unlit.</summary>
    private const float PressedBrightness = 0.62f;
    /// <summary>Interface units a held button and its face drop, as if pressed into the panel.</summary>
    private const float PressedSink = 3f;
    /// <summary>How fast the look follows the pointer, per second.</summary>
    private const float LookSpeed = 18f;

    private readonly List<Action> listeners = [];

    public Button() => CatchesPointer = true;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself and under no locked group.</summary>
    public bool IsInteractable => Interactable && GroupInteractable;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>Current size factor of the button and everything on it; above 1 while hovered, below while pressed.</summary>
    public float Squash { get; private set; } = 1f;

    /// <summary>Current colour factor: above 1 while hovered, below while pressed.</summary>
    public float Brightness { get; private set; } = 1f;

    /// <summary>Current drop of the drawn button and everything on it, in interface units; its pointer area stays put.</summary>
    public float Sink { get; private set; }

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    /// <summary>Clicks the button as a pointer would; nothing happens while it is not interactable.</summary>
    public void Click()
    {
        if (!IsInteractable || !IsActiveAndEnabled) return;
        foreach (var listener in listeners.ToArray()) listener();
    }

    void IPointerEnterHandler.OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    void IPointerExitHandler.OnPointerExit(PointerEvent pointer) => IsHovered = IsPressed = false;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => IsPressed = IsInteractable;

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => Click();

    protected internal override void OnDisabled() => IsHovered = IsPressed = false;

    protected internal override void OnFrame()
    {
        var squash = !IsInteractable ? 1f : IsPressed ? PressedSquash : IsHovered ? HoveredSwell : 1f;
        var brightness = !IsInteractable ? 1f : IsPressed ? PressedBrightness : IsHovered ? HoverBrightness : 1f;
        var sink = IsInteractable && IsPressed ? PressedSink : 0f;
        var t = 1f - MathF.Exp(-LookSpeed * Clock.UnscaledFrameTime);
        Squash += (squash - Squash) * t;
        Brightness += (brightness - Brightness) * t;
        Sink += (sink - Sink) * t;
    }
}
