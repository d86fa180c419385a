namespace Skarnholt.Content;

/// <summary>What a body is made of, and so what flies from it when it is struck.</summary>
public enum Matter
{
    Flesh,
    Bone,
    Ice,
    Fire,
}
