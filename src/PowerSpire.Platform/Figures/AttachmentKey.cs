using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Figures;

/// <summary>Switches a slot to the attachment of a key name (looked up in the skin), or hides it with null.</summary>
public readonly record struct AttachmentKey(float Time, string? Name);
