using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Services;

/// <summary>A made-up sponsor the desktop ad overlay advertises: its name, slogan, colours and picture.</summary>
public sealed record Sponsor(string Name, string Slogan, Color Accent, Sprite Picture);
