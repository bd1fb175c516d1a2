using PowerSpire.Platform.Core;
using PowerSpire.Platform.Hosting;

namespace PowerSpire.Startup;

/// <summary>A recording or a replay riding along one run: attached once the game has started, closed as it ends.</summary>
public interface ISessionTape
{
    /// <summary>True when the tape decides how long the run lasts (a replay), false when the player does.</summary>
    bool Bounds { get; }

    /// <summary>True once a bounding tape has nothing left to play.</summary>
    bool IsDone { get; }

    /// <summary>Hooks into the started engine; returns what the host feeds each frame through.</summary>
    IFrameFeed Attach(Engine engine);

    /// <summary>Ends the tape at the present frame (the last digest is taken here).</summary>
    void Close();

    /// <summary>The exit code of the run, given the host's.</summary>
    int ExitCode(int hostCode);
}
