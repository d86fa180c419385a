namespace Skarnholt.Engine;

/// <summary>The places in a frame at which routines go on.</summary>
internal enum ResumePoint
{
    Frame,
    Step,
    EndOfFrame,
}
