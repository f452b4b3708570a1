using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Ui;

/// <summary>Fades and locks every widget on its object and below it at once.</summary>
public sealed class WidgetGroup : Behaviour
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false the widgets below still block the pointer but answer nothing, and buttons look disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through every widget below.</summary>
    public bool CatchesPointer { get; set; } = true;
}
