namespace Skarnholt.Content;

/// <summary>Further keys for the button on its object. They press it as long as the pointer could.</summary>
internal sealed class AlsoPressedBy(params Key[] keys) : Component
{
    // Late, so that the press is not also taken as a command by a warrior whom the button sets free.
    protected override void EachLateFrame()
    {
        if (Array.Exists(keys, Keyboard.WentDown) && PointerRouting.CanReach(Owner))
        {
            Require<Button>().Press();
        }
    }
}
