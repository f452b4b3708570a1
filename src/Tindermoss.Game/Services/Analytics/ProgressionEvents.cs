using System.Globalization;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Services.Analytics;

/// <summary>Names and sends the player's progress: places entered for the first time, things built, quests completed.</summary>
public static class ProgressionEvents
{
    public const string WorldPart = "World {0}";
    public const string ZoneEntryPrefix = "ZoneEntry_";
    public const string FixablesPart = "Fixables";
    public const string QuestPrefix = "Quest_w";

    /// <summary>A place of a world reached for the first time; the caller makes sure it is the first.</summary>
    public static void ZoneEntered(string pointTag, int worldId) =>
        Analytics?.Progression(ProgressionStatus.Start, WorldText(worldId), ZoneEntryPrefix + pointTag);

    /// <summary>A building, bridge, chunk or mine finished being paid for, named by its build key.</summary>
    public static void ObjectFixed(string objectKey) =>
        Analytics?.Progression(ProgressionStatus.Complete, FixablesPart, objectKey);

    /// <summary>A quest completed in the world open now; quests pass the name of their own scene object.</summary>
    public static void QuestCompleted(string questName) =>
        Analytics?.Progression(ProgressionStatus.Complete, string.Create(CultureInfo.InvariantCulture, $"{QuestPrefix}{ProgressionData.LastOpenedWorld}_{questName}"));

    public static string WorldText(int worldId) => string.Format(CultureInfo.InvariantCulture, WorldPart, worldId);

    private static IAnalytics? Analytics => Runtime.Services.Resolve<IAnalytics>();
}
