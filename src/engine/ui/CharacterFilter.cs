namespace Skarnholt.Engine;

/// <summary>Which characters a <see cref="TextInput"/> takes.</summary>
public enum CharacterFilter
{
    None,

    /// <summary>Those of an e-mail address: no blank, only one "@", and no dot after a dot.</summary>
    EmailAddress,
}
