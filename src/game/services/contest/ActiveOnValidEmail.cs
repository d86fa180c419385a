namespace Skarnholt.Game;

/// <summary>Keeps a button unusable until the text input on this object holds an e-mail address.</summary>
public sealed class ActiveOnValidEmail : Component
{
    public required Button objectToActivate { get; init; }

    /// <summary>Shown while the address is not valid.</summary>
    public Graphic? graphicToHide { get; init; }

    public void Validate(string text)
    {
        objectToActivate.Interactable = EmailValidator.ValidateEmail(text);
        graphicToHide?.Opacity = objectToActivate.Interactable ? 0 : 1;
    }

    protected override void WhenStarted()
    {
        var input = Require<TextInput>();
        input.Filter = CharacterFilter.EmailAddress;
        input.Changed.Add(Validate);
        Validate(input.Text);
    }
}
