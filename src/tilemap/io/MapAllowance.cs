namespace Tesselvane;

/// <summary>What the maps of one file may hold together: its layers and stamps draw on the same allowance.</summary>
internal sealed class MapAllowance
{
    public Allowance Properties { get; } = FileLimits.Properties();

    public Allowance Lights { get; } = FileLimits.Lights();
}
