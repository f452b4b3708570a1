namespace Tindermoss.Engine.Services;

/// <summary>The player's platform account: sign-in now; leaderboards and achievements when the game has them.</summary>
public interface ISocial
{
    /// <summary>True once <see cref="Initialise"/> has run.</summary>
    bool IsInitialised { get; }

    /// <summary>Signs the player in at boot, quietly, so a failure never holds the game up.</summary>
    void Initialise();
}
