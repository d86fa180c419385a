namespace Skarnholt.Site;

/// <summary>An entry that the form has taken.</summary>
/// <param name="Milliseconds">Null if the time did not decipher with the site's key.</param>
public sealed record Submission(string Email, string ContestId, int? Milliseconds);
