namespace Skarnholt.Site;

/// <summary>The three addresses of a contest site.</summary>
public enum Page
{
    Date,
    Record,
    Form,
}
