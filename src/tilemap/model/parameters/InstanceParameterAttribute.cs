namespace Tesselvane;

/// <summary>Tells the reader that a level may override this value. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InstanceParameterAttribute : Attribute;
