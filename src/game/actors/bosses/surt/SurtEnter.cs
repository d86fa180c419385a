namespace Skarnholt.Game;

/// <summary>On the state of Surt's entrance.</summary>
public sealed class SurtEnter : BossAIState;
