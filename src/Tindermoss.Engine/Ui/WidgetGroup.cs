using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Ui;

/// <summary>Fades and locks every widget below it at once.</summary>
public sealed class WidgetGroup : Behaviour
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public bool CatchesPointer { get; set; } = true;
}
