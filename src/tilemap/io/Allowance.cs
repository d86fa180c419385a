using System.Globalization;

namespace Tesselvane;

/// <summary>How many of something a reader may still take. Every count read is spent from it.</summary>
/// <param name="refusal">A format whose one argument is <paramref name="most"/>.</param>
internal sealed class Allowance(int most, string refusal)
{
    private long spent;

    /// <exception cref="InvalidDataException">The counts spent so far come to more than the most.</exception>
    public void Spend(int count)
    {
        spent += count;
        if (spent > most)
        {
            throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture, refusal, most));
        }
    }
}
