/*
 * Supplies a playable level in code for the tests that derive from it. The constructor only
 * registers scene builders; a scene comes into being when Load names its index, and BuildLevel or
 * an overridden BuildTileScene then creates the objects. Tests reach these through Manager,
 * Warrior and Follow, which look up the current instance at each use and so stay valid after a
 * reload. WalkTo, Hurt and Finish change the running level and then let frames pass where the
 * effect needs them.
 */
using Skarnholt.Game.NewWorld;
using PrebuiltLevel = Skarnholt.Game.NewWorld.LevelData;

namespace Skarnholt.Game.Tests;

/// <summary>A bare pre-built level without gravity: a warrior, a camera, two runestones and a win screen.</summary>
public abstract class LevelTest : EngineTest
{
    protected const int LevelScene = 3;
    protected const int FullHealth = 100;

    protected static readonly Vector3 FirstStone = new(20, 3, 0);
    protected static readonly Vector3 SecondStone = new(60, 3, 0);

    protected LevelTest()
    {
        Layers.Define(9, "Slope");
        // Without gravity the warrior stays at the height where a test puts him, such as y = 3,
        // with no floor under him.
        Physics.Gravity = Vector2.Zero;
        // Scenes are loaded by their index in this list, so the order counts: the menu is 1, the
        // tile scene 2 and LevelScene 3.
        Scenes.BuildList =
        [
            new("Logo", () => { }),
            new(LevelHandler.MenuSceneName, () => { }),
            new("Tiles", BuildTileScene),
            new("Level", BuildLevel),
        ];
    }

    protected static LevelManager Manager => LevelManager.Instance!;

    protected static Player Warrior => Player.Instance!;

    protected static CameraFollow Follow => CameraFollow.Instance!;

    protected PrebuiltLevel Record { get; set; } =
        new() { LevelName = "Midgard II", LevelSubName = "The Ford", LevelNr = "2", LevelID = 2 };

    protected static void Load(int scene = LevelScene)
    {
        // A finished level leaves the scale at 0, and a scene loaded after it must not begin with
        // its time stopped.
        Clock.Scale = 1;
        Scenes.Load(scene);
        RunFrames(2);
    }

    /// <summary>
    /// Moves the warrior in one jump, so he touches nothing on the way; the frames let triggers at
    /// the new place respond.
    /// </summary>
    protected static void WalkTo(Vector3 place)
    {
        Warrior.Placement.Position = place;
        RunFrames(4);
    }

    protected static void Hurt(int damage) =>
        Warrior.Require<CharacterHP>().TakeDamage(new DamageSource { damage = damage }, overTime: false);

    protected static void DieAndReturn()
    {
        // Keeps hold of this warrior, because after the reload the Warrior property returns the
        // new one.
        var dead = Warrior;
        Hurt(FullHealth);
        RunUntil(() => !dead.IsAlive());
        RunFrames(2);
    }

    /// <summary>Ends the run with this score, and waits for the win screen.</summary>
    protected static void Finish(int score)
    {
        Warrior.Require<PlayerScore>().AddScore(score);
        Manager.CompleteLevel();
        RunUntil(() => Manager.winscreen!.Active);
    }

    protected static T New<T>() where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();

    /// <summary>Builds the warrior and the camera that follows him.</summary>
    protected static CameraFollow BuildActors()
    {
        New<EventManager>();
        var warrior = new SceneObject(Player.Tag) { Tag = Player.Tag };
        warrior.Add<Body>();
        warrior.Add<BoxCollider>();
        warrior.Add<Player>();
        warrior.Add<PlayerDispatcher>();
        warrior.Add<GroundCheck>();
        // Keeps the warrior from moving by himself, so that his place depends on the test alone.
        warrior.Add(new CharacterMovement { isStationary = true, movementSpeed = 0 });
        warrior.Add(new CharacterHP { maxHP = FullHealth, isPlayer = true });
        warrior.Add<PlayerScore>();
        warrior.Add<CharacterCheckpoint>();

        var rig = new SceneObject("Rig");
        // The camera is a child of the rig that carries CameraFollow, so Follow.Placement is the
        // rig's place and the lens stays 10 units off it in z.
        var lens = rig.AddChild("Camera");
        lens.Tag = Camera.MainTag;
        lens.Placement.LocalPosition = new Vector3(0, 0, -10);
        lens.Add(new Camera { OrthographicSize = CameraFollow.HalfViewHeight });
        lens.Add<Zoom>();
        return rig.Add(new CameraFollow { offset = new Vector2(4, 2), speed = 5 });
    }

    /// <summary>
    /// Empty here, but the scene list binds to the override of a derived class, which runs only
    /// when that scene is loaded.
    /// </summary>
    protected virtual void BuildTileScene() { }

    private static void AddStone(Vector3 place, bool isDefault)
    {
        var stone = new SceneObject("Stone") { Tag = "Runestone" };
        stone.Placement.Position = place;
        stone.Add(new BoxCollider { IsTrigger = true });
        stone.Add(new Runestone { Default = isDefault });
    }

    private static UIInGameScoreElement Row(int position) => new SceneObject("Row").Add(new UIInGameScoreElement
    {
        position = position,
        name = New<Label>(),
        score = New<Label>(),
        time = New<Label>(),
        background = New<Image>(),
        marger = New<Image>(),
    });

    /// <summary>
    /// Reads Record at each load, so a test that wants other level data must set it before calling
    /// Load.
    /// </summary>
    private void BuildLevel()
    {
        var level = new SceneObject("Level");
        level.Add(new LevelInfo { levelData = Record });
        // The initializer is evaluated before Add is called, so the warrior and the camera exist
        // by the time the handler joins the level.
        level.Add(new LevelHandler
        {
            CameraFollow = BuildActors(),
            BlackFade = New<Image>(),
            winscreen = new SceneObject("Win screen") { Active = false },
            NewRecordBadge = new SceneObject("Badge") { Active = false },
            Score = New<Label>().Owner,
            TimeScore = New<Label>().Owner,
            levelNr = New<Label>().Owner,
            LevelNameCenter = New<Label>(),
            ChapterNameRight = New<Label>(),
            WinScreenScore = [.. Enumerable.Range(1, HighScoreTable.Rows).Select(Row)],
        });
        level.Add(new ReloadSceneAfterDeath { delay = 0.5f });
        level.Add<ReloadSceneButton>();
        level.Add<AchievementShower>();
        level.Add<ScoreInit>();

        // The default stone starts last, and after the camera.
        AddStone(SecondStone, isDefault: false);
        AddStone(FirstStone, isDefault: true);
    }
}
