using System.Numerics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Units.Equipment;

/// <summary>The hero's worn models: where the body goes, and what was installed last in each slot.</summary>
public struct EquipmentComponent
{
    public Transform? equipmentRoot;
    public SceneObject? createdBody;
    public SceneObject? createdHeadEquip;
    public SceneObject? createdRightHandEquip;
    public SceneObject? createdLeftHandEquip;
    public SceneObject? createdSpineEquip;

    /// <summary>Replaces the body; the old body goes with every part that hung on it.</summary>
    public SceneObject? InstallBodyRoot(Template? template, bool onlyCopyPositionToParent, bool useTemplateRotation) =>
        InstallBodyPart(template, equipmentRoot, ref createdBody, onlyCopyPositionToParent, useTemplateRotation);

    public void InstallHead(Template? template) => InstallBodyPart(template, Bone(EquipmentBones.Head), ref createdHeadEquip, false, false);

    public void InstallToRightHand(Template? template) => InstallBodyPart(template, Bone(EquipmentBones.Hand("R")), ref createdRightHandEquip, false, true);

    public void InstallToLeftHand(Template? template) => InstallBodyPart(template, Bone(EquipmentBones.Hand("L")), ref createdLeftHandEquip, false, true);

    public void InstallToSpine(Template? template) => InstallBodyPart(template, Bone(EquipmentBones.Back), ref createdSpineEquip, false, false);

    /// <summary>
    /// A missing template leaves the slot as it was. The new part stands at the parent's place; a parent that is
    /// missing (a bone the body does not have) leaves it at the top of the scene, which shows the content fault.
    /// </summary>
    public static SceneObject? InstallBodyPart(Template? template, Transform? parent, ref SceneObject? previous, bool onlyCopyPos, bool useTemplateRotation)
    {
        if (template is null) return previous;
        SceneObject.Destroy(previous);
        var created = template.Instantiate(onlyCopyPos ? null : parent);
        var ownRotation = created.Transform.LocalRotation;
        created.Transform.Position = parent?.Position ?? Vector3.Zero;
        created.Transform.Rotation = Quaternion.Identity;
        created.Transform.LocalRotation = useTemplateRotation ? ownRotation : Quaternion.Identity;
        previous = created;
        return created;
    }

    // Looked up afresh each time, since the body may have been replaced since the last install.
    private readonly Transform? Bone(string path) => createdBody.Exists() ? createdBody!.Transform.Find(path) : null;
}
