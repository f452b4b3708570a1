using System.Numerics;
using Tindermoss.Content.Figures;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Quests.SpeechBubbles;

namespace Tindermoss.Content.Ui;

/// <summary>A frightened villager waiting at a village's entrance, who cries for help while the hero is near.</summary>
public static class SpeechCitizen
{
    public const string HelpLine = "HELP! RAIDERS TOOK OUR VILLAGE!";
    private const float HearingRadius = 7f;

    /// <summary>Stands the villager at a point facing the given yaw; returns his root, which goes when the village is freed.</summary>
    public static SceneObject Frightened(Transform parent, Vector3 at, float yawDegrees, string line = HelpLine)
    {
        var root = new SceneObject("FrightenedVillager", parent);
        root.Transform.SetPositionAndRotation(at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f));
        Villagers.Fisherwoman.Instantiate(at, root.Transform.Rotation, root.Transform);
        var bubble = SpeechBubbles.Standing(root.Transform, line, ["Scared", "Exclaim"]);
        root.AddBehaviour<SphereVolume>(v =>
        {
            v.IsTrigger = true;
            v.Radius = HearingRadius;
            v.Offset = new Vector3(0f, 1f, 0f);
        });
        root.AddBehaviour<ScaredCitizenUnitTrigger>(t => t.SpeechBubble = bubble.SceneObject);
        return root;
    }
}
