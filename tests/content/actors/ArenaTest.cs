/*
 * Builds the scene that the content tests share and gives them handles to it. The constructor
 * installs the content, lays the floor, spawns the warrior, binds the keys and runs 0.1 s, so a
 * derived test begins with him in place and waiting. StartRun then picks a hammer and releases
 * him, while Place and Block furnish the way ahead.
 */
namespace Skarnholt.Content.Tests;

/// <summary>The real warrior at the origin, on level ground whose top is at 0, with the keys and a camera.</summary>
public abstract class ArenaTest : EngineTest
{
    protected ArenaTest()
    {
        GameContent.Install();
        Floor = Block(-100, 100, top: 0);
        var commands = new SceneObject("Commands");
        commands.Add<EventManager>();
        // Warrior.Feet is the offset from his position to his soles, so placing him at its
        // negative puts Soles at height 0, on the top of the floor.
        Hero = Templates.Spawn(Warrior.Build, new Vector3(0, -Warrior.Feet, 0));
        commands.Add(new KeyboardControls
        {
            CommandKeys =
            [
                new(Command.Jump, Key.Space), new(Command.Attack, Key.X), new(Command.Turn, Key.Z),
                new(Command.StrikeLightning, Key.C), new(Command.VorgauntRush, Key.V),
            ],
        });
        var lens = new SceneObject("Camera") { Tag = Camera.MainTag };
        lens.Placement.Position = new Vector3(0, 0, -10);
        lens.Add(new Camera { OrthographicSize = 100 });
        RunFor(0.1);
    }

    protected SceneObject Floor { get; }

    protected SceneObject Hero { get; }

    protected CharacterHP Health => Hero.Require<CharacterHP>();

    protected CharacterPower Power => Hero.Require<CharacterPower>();

    protected bool IsBlocked => Hero.Require<PlayerDispatcher>().GetIsBlocked();

    protected Vector2 Soles => Hero.Placement.Position2D + new Vector2(0, Warrior.Feet);

    protected static SceneObject Block(float left, float right, float top)
    {
        var block = new SceneObject("Block") { Layer = GameLayers.Ground };
        // The box is 10 deep and hangs below its top: Block(3, 13, top: 1) is centred on x 8 and
        // fills y from -9 to 1.
        block.Add(new BoxCollider { Size = new(right - left, 10), Offset = new((left + right) / 2, top - 5) });
        return block;
    }

    /// <summary>Puts an enemy in a cell, as a map does. Row 0 is the one on the ground.</summary>
    protected static CharacterHP Place(Template enemy, float x, int row = 0) =>
        enemy.Spawn(new Vector3(x, row + 0.5f, 0)).Require<CharacterHP>();

    protected PlayerWeapon StartRun(PlayerWeapon.WeaponType hammer = PlayerWeapon.WeaponType.Base)
    {
        var selection = Hero.Require<HammerSelection>();
        // Takes as many steps to the right as the enum value says: two for a hammer of value 2,
        // none for value 0.
        for (var i = 0; i < (int)hammer; i++)
        {
            selection.NextHammer(rightArrow: true);
        }

        selection.SelectHammer();
        Hero.Require<PlayerDispatcher>().ReleaseControl();
        RunFor(0.6);
        return selection.selectedWeapon!;
    }

    protected void Hurt(int damage) => Health.FullTakeDamage(null, new DamageSource { damage = damage });

    protected void DropMead()
    {
        var mead = new SceneObject("Mead") { Layer = GameLayers.PlayerTriggers };
        // Put at his own position, the trigger overlaps him without his having to run.
        mead.Placement.Position = Hero.Placement.Position;
        mead.Add(new BoxCollider { IsTrigger = true });
        mead.Add<Barrel>();
    }
}
