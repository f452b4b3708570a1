using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Services.Analytics;

/// <summary>On a place's trigger volume: the hero's first walk into it in each world reports the place as reached.</summary>
public sealed class ZoneProgressionTrigger : Behaviour
{
    public const string PlayerTag = "Player";
    public const string MarkerSuffix = "_ProgressionMarker";

    public string pointTag = "";

    /// <summary>Remembers that the place was reported; a rebirth deletes every key, so the places report again.</summary>
    public static string MarkerKey(int worldId, string pointTag) => ProgressionEvents.WorldText(worldId) + "_" + pointTag + MarkerSuffix;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Tag != PlayerTag) return;
        var world = ProgressionData.LastOpenedWorld;
        var key = MarkerKey(world, pointTag);
        if (Preferences.HasKey(key)) return;
        ProgressionEvents.ZoneEntered(pointTag, world);
        Preferences.SetInt(key, 1);
    }
}
