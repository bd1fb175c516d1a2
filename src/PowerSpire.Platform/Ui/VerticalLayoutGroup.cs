namespace PowerSpire.Platform.Ui;

/// <summary>Lays the children out top to bottom.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    /// <inheritdoc/>
    protected override bool IsVertical => true;
}
