using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Navigation;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Units;

/// <summary>The root of every unit's view: the parts of the view its systems reach, and the entity it shows.</summary>
public sealed class UnitViewModel : Behaviour
{
    public Transform cachedTransform = null!;
    public Transform? modelTransform;
    public CharacterBody? characterController;
    public PathAgent? agentController;
    public Behaviour? healthDisplayViewModel;
    public Animator? animator;
    public MeshRenderer? meshRenderer;
    public Material? regularMaterial;
    public Material? damagedMaterial;
    public string? drop;

    public Entity UnitEntity { get; set; }

    protected override void OnCreated() => cachedTransform ??= Transform;

    /// <summary>Also each time the view comes back from the pool, where its controller was switched off with it.</summary>
    protected override void OnEnabled()
    {
        if (characterController is not null) characterController.Enabled = true;
    }
}
