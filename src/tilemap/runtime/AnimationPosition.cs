namespace Tesselvane;

/// <summary>A cell that shows an animation of its own, whatever the map holds there.</summary>
internal readonly record struct AnimationPosition(Int2 p, AnimationInfo animationInfo);
