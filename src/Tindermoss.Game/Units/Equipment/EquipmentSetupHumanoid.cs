/*
 * Keeps one installed object per slot and hangs each new part on a bone of the current
 * createdRoot, so the body has to be installed through the inherited InstallBodyRoot before its
 * parts.
 */
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Units.Equipment;

/// <summary>A humanoid view's model slots: the body, and the head, back and hands on its bones.</summary>
public sealed class EquipmentSetupHumanoid : ModelConfigurator
{
    private SceneObject? head;
    private SceneObject? back;
    private SceneObject? rightHand;
    private SceneObject? leftHand;

    public void InstallHead(Template? template) => EquipmentComponent.InstallBodyPart(template, Bone(EquipmentBones.Head), ref head, false, false);

    public void InstallToSpine(Template? template) => EquipmentComponent.InstallBodyPart(template, Bone(EquipmentBones.Back), ref back, false, false);

    /// <summary>
    /// Hand items keep their template's own rotation, while head and back parts are turned to match
    /// their bone.
    /// </summary>
    public void InstallToRightHand(Template? template) => EquipmentComponent.InstallBodyPart(template, Bone(EquipmentBones.Hand("R")), ref rightHand, false, true);

    public void InstallToLeftHand(Template? template) => EquipmentComponent.InstallBodyPart(template, Bone(EquipmentBones.Hand("L")), ref leftHand, false, true);

    /// <summary>
    /// Null without a live body or a matching bone.
    /// </summary>
    private Transform? Bone(string path) => createdRoot.Exists() ? createdRoot!.Transform.Find(path) : null;
}
