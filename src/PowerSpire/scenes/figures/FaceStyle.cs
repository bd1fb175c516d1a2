namespace PowerSpire.Scenes.Figures;

/// <summary>Expression painted on a humanoid's head.</summary>
public enum FaceStyle
{
    Happy,
    Determined,
    Cute,
    Cool,
    Angry,
}
