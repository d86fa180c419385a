namespace Skarnholt.Content;

/// <summary>The title, and every screen that opens over it. Later screens lie over earlier ones.</summary>
internal static class MenuScene
{
    public static void Build()
    {
        // The title's picture covers the screen.
        var canvas = EmptyStage(background: null);
        AchievementBanner.Build();
        canvas.Add<MenuAudioStarter>();
        canvas.Add<EscapeGoesBack>();
        GameConfig.SetState(GameState.MainScreen);

        var title = new TitleScreen(canvas);

        var chapters = CampaignScreens.Build(canvas);
        title.Play(() => chapters.Active = true);
        title.Entry("Achievements", canvas.Add<AchievementButton>().Pressed);
        title.Entry("High scores", ScoreBoard.Build(canvas));
        title.Entry("Songs", SongList.Build(canvas));
        title.Entry("Settings", SettingsScreen.Build(canvas));
        var credits = CreditsScreen.Build(canvas);
        title.Entry("Credits", credits);
        var sharing = canvas.Add(new ShareController { featureGraphic = Art.FeatureGraphic.Picture });
        title.Entry("Share", sharing.ShareFeatureGraphic);
        title.LoneEntry("Quit", App.Quit);
        ContestScreen.Build(canvas, title);
        ContestVisit.End();
        SharePanel.Build(canvas);
        DebugPanel.BuildForMenu(canvas, chapters.Require<ChapterSelectUI>());
        Ending.ShowIfDue(canvas, next: credits);
    }

    /// <summary>Makes the cameras of a scene that is all interface, and returns its canvas.</summary>
    /// <param name="background">What the screen is cleared to; null where something else covers all of it.</param>
    public static SceneObject EmptyStage(Color? background)
    {
        var eye = new SceneObject("Camera") { Tag = Camera.MainTag };
        eye.Add(new Camera { Background = background, Sees = GameLayers.World });
        eye.Add(new LoadEmptyLevel { emptyLevel = Maps.Empty });
        Canvas.NewCamera();
        return new SceneObject("Menu").Add<Canvas>().Owner;
    }
}
