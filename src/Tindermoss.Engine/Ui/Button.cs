namespace Tindermoss.Engine.Ui;

/// <summary>A widget that answers a click. A listener added during a click does not hear that click.</summary>
public class Button : Image
{
    private readonly List<Action> listeners = [];

    public Button() => CatchesPointer = true;

    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public int ListenerCount => listeners.Count;

    /// <summary>Clicks the button as a pointer would; nothing happens while it is not interactable.</summary>
    public void Click()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        foreach (var listener in listeners.ToArray()) listener();
    }
}
