namespace PowerSpire.Scenes.Figures;

/// <summary>Body clothing of a humanoid look.</summary>
public enum Outfit
{
    Tunic,
    Armor,
    Robe,
    Hoodie,
    Suit,
    Vest,
    Jumpsuit,
    Dress,
}
