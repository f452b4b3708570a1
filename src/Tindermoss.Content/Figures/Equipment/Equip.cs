using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Content.Figures.Kit;

namespace Tindermoss.Content.Figures.Equipment;

/// <summary>The kinds of worn and held equipment, each with its own anchor on the rig.</summary>
public enum EquipmentKind
{
    Armor,
    Helmet,
    Sword,
    Shield,
}

/// <summary>Shared steps of equipment templates: the root object, its pieces, and the anchor each kind hangs on.</summary>
public static class Equip
{
    public static string AnchorOf(EquipmentKind kind) => kind switch
    {
        EquipmentKind.Armor => BonePaths.BackAnchor,
        EquipmentKind.Helmet => BonePaths.HeadAnchor,
        EquipmentKind.Sword => BonePaths.Hand(Side.R),
        _ => BonePaths.Hand(Side.L),
    };

    /// <summary>Hangs a template on its anchor under a figure's model, replacing whatever hung there.</summary>
    public static SceneObject Wear(Transform model, EquipmentKind kind, Template template)
    {
        var anchor = model.Find(AnchorOf(kind)) ?? throw new InvalidOperationException($"{model.Owner.Name} has no {AnchorOf(kind)}.");
        foreach (var worn in anchor.Children.ToArray()) SceneObject.Destroy(worn.Owner);
        return template.Instantiate(anchor);
    }

    /// <summary>A template whose pieces are built once and shared by every copy.</summary>
    public static Template Item(string name, Action<Transform, string> build) =>
        new(name, parent =>
        {
            var root = new SceneObject(name, parent);
            build(root.Transform, name + "/");
            return root;
        });

    /// <summary>A child holding the pieces, turned and placed within the item.</summary>
    public static Transform Holder(this Transform item, Vector3 at, Quaternion turn)
    {
        var holder = new SceneObject("Pieces", item).Transform;
        holder.LocalPosition = at;
        holder.LocalRotation = turn;
        return holder;
    }

    public static void Piece(this Transform item, string key, Func<MeshBuilder> build, Material material) => item.Hang(key, build, material);

    public static Quaternion Degrees(float pitch, float yaw = 0f, float roll = 0f) =>
        Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, pitch * MathF.PI / 180f, roll * MathF.PI / 180f);
}
