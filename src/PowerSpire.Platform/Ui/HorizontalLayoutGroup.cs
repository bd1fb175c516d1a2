namespace PowerSpire.Platform.Ui;

/// <summary>Lays the children out left to right.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    /// <inheritdoc/>
    protected override bool IsVertical => false;
}
