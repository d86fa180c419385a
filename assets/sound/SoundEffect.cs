namespace Skarnholt.Baker;

/// <summary>One named sound, which becomes <c>Sounds.Name</c>.</summary>
/// <param name="Peak">How loud it is, where 1 is all that the output can hold.</param>
/// <param name="Takes">Sounds that are heard often have several, each with its own pitch and noise.</param>
internal sealed record SoundEffect(string Name, float Peak, Func<Foley, Foley> Make, int Takes = 1);
