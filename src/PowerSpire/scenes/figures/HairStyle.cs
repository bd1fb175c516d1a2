namespace PowerSpire.Scenes.Figures;

/// <summary>Hair cut of a humanoid look.</summary>
public enum HairStyle
{
    Short,
    Spiky,
    Long,
    Ponytail,
    Curly,
    Mohawk,
    Pigtails,
    Bald,
}
