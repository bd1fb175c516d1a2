namespace PowerSpire.Platform.Ui;

/// <summary>Inner margins of a layout group, in canvas units.</summary>
public readonly record struct Padding(float Left = 0f, float Right = 0f, float Top = 0f, float Bottom = 0f)
{
    /// <summary>The same margin on all four sides.</summary>
    public static Padding All(float value) => new(value, value, value, value);
}
