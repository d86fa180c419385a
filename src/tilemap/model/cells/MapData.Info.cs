/*
 * Packs and unpacks the info array, one word per cell: rotation in bits 0 to 10, flip Y in bit 11,
 * flip X in bit 12 and the collider flag in bit 15. GetInfoData builds a whole word, while the
 * setters go through ChangeInfo, which replaces one field and keeps the rest. Both ways encode
 * with the same helpers, so they store the same bits. Cells must lie inside the map, since nothing
 * here checks them.
 */
namespace Tesselvane;

// The info word: a cell's rotation, flips and collider flag in 16 bits.
public sealed partial class MapData
{
    public const ushort ROTATIONBITS = 0x07FF;
    public const ushort ROTATIONBITSINVERSE = 0xF800;
    public const ushort FLIPYBIT = 0x0800;
    public const ushort FLIPXBIT = 0x1000;
    public const ushort FLIPBITSINVERSE = 0xE7FF;
    public const ushort COLLIDERBIT = 0x8000;

    private const ushort ColliderBitInverse = 0x7FFF;
    private const float RotationStepsPerDegree = 5;
    private const float FullTurn = 360;
    private const int WholeTurnCode = (int)(FullTurn * RotationStepsPerDegree);

    public static ushort GetInfoData(float rotation, Flip flip, bool setCollider) =>
        (ushort)(RotationCode(rotation) | FlipBits(flip) | ColliderBits(setCollider));

    public bool GetCollider(Int2 p) => HasBit(p, COLLIDERBIT);

    public void SetCollider(Int2 p, bool active) => ChangeInfo(p, ColliderBitInverse, ColliderBits(active));

    public float GetRotation(Int2 p) => (info[IndexOf(p)] & ROTATIONBITS) / RotationStepsPerDegree;

    public void SetRotation(Int2 p, float rotation) => ChangeInfo(p, ROTATIONBITSINVERSE, RotationCode(rotation));

    /// <summary>
    /// X is 1 and Y is 2, so both together give 3, which is XY.
    /// </summary>
    public Flip GetFlip(Int2 p) => (GetFlipX(p) ? Flip.X : Flip.None) | (GetFlipY(p) ? Flip.Y : Flip.None);

    public bool GetFlipX(Int2 p) => HasBit(p, FLIPXBIT);

    public bool GetFlipY(Int2 p) => HasBit(p, FLIPYBIT);

    public void SetFlip(Int2 p, Flip flip) => ChangeInfo(p, FLIPBITSINVERSE, FlipBits(flip));

    /// <summary>The angle modulo a full turn, in fifths of a degree cut toward zero: 0 to 1799.</summary>
    private static int RotationCode(float degrees)
    {
        // Floor, unlike a cast, brings negative angles up: -90 becomes 270, stored as 1350.
        var withinTurn = Math.Clamp(degrees - MathF.Floor(degrees / FullTurn) * FullTurn, 0, FullTurn);

        // In single precision a hair below 0 wraps to the whole turn, which is 0 again.
        var code = (int)(withinTurn * RotationStepsPerDegree);
        return code < WholeTurnCode ? code : 0;
    }

    private static int FlipBits(Flip flip) =>
        (flip is Flip.X or Flip.XY ? FLIPXBIT : 0) | (flip is Flip.Y or Flip.XY ? FLIPYBIT : 0);

    private static int ColliderBits(bool active) => active ? COLLIDERBIT : 0;

    private bool HasBit(Int2 p, ushort bit) => (info[IndexOf(p)] & bit) != 0;

    /// <summary>
    /// The new bits must lie outside keptBits, because they are merged by OR: flipping 0x8000 on Y
    /// gives 0x8800, with the collider intact.
    /// </summary>
    private void ChangeInfo(Int2 p, ushort keptBits, int newBits)
    {
        ref var word = ref info[IndexOf(p)];
        word = (ushort)((word & keptBits) | newBits);
    }
}
