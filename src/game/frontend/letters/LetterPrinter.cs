namespace Skarnholt.Game;

/// <summary>Shows a short text in one or two rows, with the pool of <see cref="Letter"/>s below its object.</summary>
public sealed class LetterPrinter : Component
{
    private const int LongestAtFullSize = 16;
    private const float FirstShrinkPerLetter = 0.01f;
    private const float FurtherShrinkPerLetter = 0.016f;

    private AchievementShower shower = null!;
    private float startDistance;
    private float startLetterSize;

    /// <summary>Between the origins of two letters.</summary>
    public float distance { get; set; }

    public List<Letter> letters { get; private set; } = [];

    /// <summary>What the letters are laid out from.</summary>
    public required UiRect start { get; init; }

    public bool scaleWithLength { get; init; }

    /// <summary>
    /// A blank after <see cref="lettersBeforeWrap"/> characters opens the second row, and it is the letters'
    /// containers that place them.
    /// </summary>
    public bool WrapToNewRow { get; init; }

    public int lettersBeforeWrap { get; init; }

    public Vector2 NewRowOffset { get; init; }

    /// <summary>Each letter sits in a holder, which moves into <see cref="rowOne"/> or <see cref="rowTwo"/>.</summary>
    public bool UseRows { get; init; }

    public SceneObject? rowOne { get; init; }

    public SceneObject? rowTwo { get; init; }

    public static void Shake() => Screenshake.INSTANCE?.MediumShake();

    /// <summary>Fades a text in. What the pool has no letters for is cut off.</summary>
    public void CreateMessage(string TheMessage, bool wobble) => Print(TheMessage, wobble, replaces: false);

    /// <summary>Replaces the text at once.</summary>
    public void NewMessage(string TheMessage, bool wobble)
    {
        RemoveLetterSprites();
        Print(TheMessage, wobble, replaces: true);
    }

    public void RemoveMessage() => letters.ForEach(letter => letter.DeActivate());

    public void RemoveLetterSprites() => letters.ForEach(letter => letter.RemoveImage());

    protected override void WhenStarted()
    {
        letters = [.. Owner.GetAllInChildren<Letter>()];
        shower = AchievementShower.Instance!;
        (startLetterSize, startDistance) = (letters[0].Placement.LocalScale.X, distance);
    }

    private static void MoveHolder(Letter letter, SceneObject parent) =>
        letter.Owner.Parent!.Placement.SetParent(parent.Placement);

    private void Print(string message, bool wobble, bool replaces)
    {
        var length = Math.Min(message.Length, letters.Count);
        if (UseRows)
        {
            letters.ForEach(letter => MoveHolder(letter, Owner));
        }

        if (scaleWithLength)
        {
            Shrink(length, replaces ? FurtherShrinkPerLetter : FirstShrinkPerLetter);
        }

        var lettersLeftOfMiddle = length / 2 - (WrapToNewRow && !replaces ? lettersBeforeWrap / 2 : 0);
        start.AnchoredPosition = new Vector2(-distance * lettersLeftOfMiddle, 0);

        var isSecondRow = false;
        for (var i = 0; i < length; i++)
        {
            var wraps = !isSecondRow && WrapToNewRow && i > lettersBeforeWrap && message[i] == ' ';
            if (wraps && replaces)
            {
                Log.Info($"{i}");
            }

            isSecondRow |= wraps;
            PrintLetter(i, shower.GetSpriteFromChar(message[i]), isSecondRow, wobble, replaces);
        }
    }

    private void PrintLetter(int i, Sprite? sprite, bool isSecondRow, bool wobble, bool replaces)
    {
        var (element, origin) = (i, start.AnchoredPosition);
        if (UseRows)
        {
            MoveHolder(letters[i], isSecondRow ? rowTwo! : rowOne!);
        }
        else if (isSecondRow)
        {
            (element, origin) = (i - lettersBeforeWrap, origin + NewRowOffset);
            if (replaces)
            {
                Log.Info("i: " + i);
            }
        }

        if (replaces)
        {
            letters[i].JustChangeLetter(sprite, element, origin, distance, wobble, WrapToNewRow);
        }
        else
        {
            letters[i].Activate(sprite, element, origin, distance, wobble, WrapToNewRow);
        }
    }

    private void Shrink(int length, float perLetter)
    {
        var factor = 1 - perLetter * Math.Max(length - LongestAtFullSize, 0);
        distance = factor * startDistance;
        letters.ForEach(letter => letter.Placement.LocalScale = new Vector3(factor * startLetterSize));
    }
}
