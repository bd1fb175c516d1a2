namespace PowerSpire.Actors;

/// <summary>Food: multiplies the hero's power.</summary>
public class ObjectFood : ObjectMultiply
{
}
