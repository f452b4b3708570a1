using Tindermoss.Engine.Logging;

namespace Tindermoss.Engine.Services;

/// <summary>A social account that signs in at once, locally, and logs that it did.</summary>
public sealed class LocalSocial : ISocial
{
    public bool IsInitialised { get; private set; }

    public void Initialise()
    {
        if (IsInitialised) return;
        IsInitialised = true;
        Log.Info("Social: signed in locally.");
    }
}
