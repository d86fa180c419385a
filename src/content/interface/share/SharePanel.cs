namespace Skarnholt.Content;

/// <summary>The desktop's share sheet: the picture, where it was saved, and the text to send with it.</summary>
internal sealed class SharePanel : Component
{
    private const int LineWidth = 440;
    private const int ButtonWidth = 170;
    private const string Ellipsis = "...";

    private static readonly Vector2 LargestPreview = new(384, 188);

    private readonly SceneObject screen;
    private readonly Image preview;
    private readonly Label message;
    private readonly Label link;
    private readonly Label status;
    private readonly Label place;
    private readonly Button folderButton;
    private ShareRequest? request;

    private SharePanel(SceneObject root)
    {
        screen = root.Screen("Share");
        screen.Active = false;
        var panel = screen.Panel(Spot.Center(0, -8).Sized(560, 376));
        panel.Ribbon("Spread the word", Spot.Top(0, -6), width: 300);
        preview = panel.Group("Preview", Spot.Top(0, -132)).Add(new Image { IsPointerTarget = false });
        status = panel.Text("", TextStyle.Note with { Color = Inks.Gold }, Spot.Bottom(0, 138).Sized(LineWidth, 12));
        place = panel.Text("", TextStyle.Note, Spot.Bottom(0, 124).Sized(LineWidth, 12));

        var page = panel.Board(Art.Boards.Parchment, Spot.Bottom(0, 89).Sized(LineWidth + 24, 48));
        message = page.Text("", TextStyle.Body, Spot.Center(0, 7).Sized(LineWidth, 12));
        link = page.Text("", TextStyle.Aside, Spot.Center(0, -7).Sized(LineWidth, 12));

        panel.TextButton("Copy text", Spot.Bottom(-92, 44), ButtonWidth, CopyText);
        folderButton = panel.TextButton("Open folder", Spot.Bottom(92, 44), ButtonWidth, OpenFolder);
        screen.Add(new BorrowsEscape(panel.CloseButton(Close), GameState.Summary));
    }

    /// <summary>It opens whenever something is shared, over all that the canvas holds so far.</summary>
    public static void Build(SceneObject canvas)
    {
        var root = canvas.Group("Share panel", Spot.Whole);
        root.Add(new SharePanel(root));
    }

    protected override void WhenEnabled() => ShareSheet.Opened += Open;

    protected override void WhenDisabled()
    {
        ShareSheet.Opened -= Open;
        ReleasePicture();
    }

    /// <summary>Drops the start of a text that is too long for a line, as a path's end says the most.</summary>
    private static string Shortened(string text)
    {
        var shown = text;
        for (var dropped = 1; Fonts.Small.WidthOf(shown) > LineWidth; dropped++)
        {
            shown = Ellipsis + text[dropped..];
        }

        return shown;
    }

    private void Open(ShareRequest shared)
    {
        request = shared;
        var hasFile = shared.FilePath != "";
        ShowPicture(hasFile ? Png.Open(shared.FilePath) : null);
        status.Text = hasFile ? "The picture is saved as" : "No picture could be saved.";
        place.Text = Shortened(shared.FilePath);
        folderButton.Interactable = hasFile;
        ShowText(shared.Text);
        screen.Active = true;
    }

    // The invitation has a line to itself, so that a long link does not push it off the page.
    private void ShowText(string text)
    {
        var invitation = Localization.Translate(ShareController.Invitation);
        (message.Text, link.Text) =
            text == invitation ? (ShareController.Invitation, "(The game has no download page yet.)")
            : text.StartsWith(invitation, StringComparison.Ordinal)
                ? (ShareController.Invitation, Shortened(text[invitation.Length..]))
                : (Shortened(text), "");
    }

    private void ShowPicture(Texture? picture)
    {
        ReleasePicture();
        preview.Enabled = picture is not null;
        if (picture is not null)
        {
            var room = LargestPreview / picture.Whole.Size;
            preview.Sprite = new Sprite("Shared picture", picture, picture.Whole, Vector2.Zero, pixelsPerUnit: 1);
            preview.Rect.Size = picture.Whole.Size * Math.Min(room.X, room.Y);
        }
    }

    private void ReleasePicture()
    {
        if (preview.Sprite is { } shown)
        {
            Graphics.Device.Release(shown.Texture);
            preview.Sprite = null;
        }
    }

    private void CopyText()
    {
        App.CopyText(request!.Text);
        link.Text = "Copied. Paste it wherever you like.";
    }

    /// <summary>Where nothing opens folders, the player is told so and can still go by the path.</summary>
    private void OpenFolder()
    {
        if (!App.OpenFolder(Path.GetDirectoryName(request!.FilePath)!))
        {
            status.Text = "The folder could not be opened. The picture is saved as";
        }
    }

    private void Close() => screen.Active = false;
}
