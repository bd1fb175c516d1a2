using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Ui;

namespace PowerSpire.Startup;

/// <summary>F9 anywhere saves a report of the session and names it in a toast.</summary>
public sealed class ReportKey : EngineSystem
{
    /// <summary>The toast's text before the file name.</summary>
    public const string TEXT_SAVED = "Report saved: ";

    /// <summary>The toast when the report could not be written.</summary>
    public const string TEXT_FAILED = "The report could not be saved";

    /// <summary>Adds the key to an engine once.</summary>
    public static void Install(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (engine.GetSystem<ReportKey>() == null)
        {
            engine.AddSystem(new ReportKey());
        }
    }

    /// <inheritdoc/>
    public override void Update()
    {
        if (Engine.GetSystem<KeyInput>()?.WasPressed(Key.F9) != true)
        {
            return;
        }

        var name = BugReport.Save();
        MessageManager.Show(name != null ? TEXT_SAVED + name : TEXT_FAILED);
    }
}
