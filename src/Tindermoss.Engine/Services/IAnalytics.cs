namespace Tindermoss.Engine.Services;

/// <summary>How far a progression step has come: begun, finished or failed.</summary>
public enum ProgressionStatus { Start, Complete, Fail }

/// <summary>Reports what players do, so the game's pacing can be tuned from real play.</summary>
public interface IAnalytics
{
    /// <summary>A step of progression, named by up to three parts from the broadest down, such as world, village, wave.</summary>
    void Progression(ProgressionStatus status, string part1, string? part2 = null, string? part3 = null);

    /// <summary>A named design event, such as "Upgrade:Sword", with an optional value.</summary>
    void Design(string eventName, float? value = null);
}
