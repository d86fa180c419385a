namespace Skarnholt.Baker;

/// <summary>All that an enemy does. It bursts from the first pose of <paramref name="Hurt"/>.</summary>
internal sealed record Repertoire<TPose>(
    Take<TPose> Idle, Take<TPose> Move, Take<TPose> Attack, Take<TPose> Hurt, Take<TPose> Fear, Take<TPose> Death);
