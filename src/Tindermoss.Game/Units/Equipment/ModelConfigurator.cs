using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Units.Equipment;

/// <summary>A view's own model slot: swaps the body under its parent and tells listeners when it did.</summary>
public class ModelConfigurator : Behaviour
{
    public Transform? rootParent;
    public SceneObject? createdRoot;

    public event Action? BodyInstalled;

    /// <summary>For effects that celebrate any upgrade of this view.</summary>
    public event Action? OnAnyUpgrade;

    public virtual SceneObject? InstallBodyRoot(Template? template, bool onlyCopyPositionToParent, bool useTemplateRotation)
    {
        var created = EquipmentComponent.InstallBodyPart(template, rootParent, ref createdRoot, onlyCopyPositionToParent, useTemplateRotation);
        BodyInstalled?.Invoke();
        return created;
    }

    protected void RaiseUpgrade() => OnAnyUpgrade?.Invoke();
}
