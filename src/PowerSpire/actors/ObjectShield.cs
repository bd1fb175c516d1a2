namespace PowerSpire.Actors;

/// <summary>The shield pick-up: multiplies the hero's power.</summary>
public class ObjectShield : ObjectMultiply
{
}
