using PowerSpire.Platform.Storage;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Platform.Services;

/// <summary>Desktop analytics: each event is a JSON line {"time","event","params":{...}} in analytics.jsonl in the data folder.</summary>
public sealed class FileAnalytics : IAnalytics
{
    /// <summary>The file name inside the data folder.</summary>
    public const string DefaultFileName = "analytics.jsonl";

    /// <summary>Writes to a file.</summary>
    public FileAnalytics(string path)
    {
        File = new JsonLinesFile(path);
    }

    /// <summary>The analytics file in the data folder.</summary>
    public static FileAnalytics InDataFolder() => new(DataFolder.File(DefaultFileName));

    /// <summary>The file events go to.</summary>
    public JsonLinesFile File { get; }

    /// <inheritdoc/>
    public void LogEvent(string name) => LogEvent(name, []);

    /// <inheritdoc/>
    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        File.Append(json =>
        {
            json.WriteString("event", name);
            json.WriteStartObject("params");
            foreach (var p in parameters)
            {
                switch (p.Kind)
                {
                    case AnalyticsValueKind.Integer:
                        json.WriteNumber(p.Name, p.Integer);
                        break;
                    case AnalyticsValueKind.Real:
                        json.WriteNumber(p.Name, p.Real);
                        break;
                    default:
                        json.WriteString(p.Name, p.Text);
                        break;
                }
            }

            json.WriteEndObject();
        });
    }
}
