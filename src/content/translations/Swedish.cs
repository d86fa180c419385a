namespace Skarnholt.Content;

/// <summary>The game in Swedish. Song titles, and the names of people, stay as they are.</summary>
public static partial class Swedish
{
    public const string Language = "Swedish";

    public static Phrasebook Phrasebook { get; } =
        new(Language,
        [
            .. Menus, .. Options, .. InLevels, .. Extras, .. Contests, .. Sharing,
            .. Places, .. FeatTexts, .. StarTexts,
        ]);
}
