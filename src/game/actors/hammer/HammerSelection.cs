/*
 * Lets the player step through a ring of four hammers and commits the choice. currentHammerIndex
 * is the shared state: it picks the pictures, the weapon and the clip set, and is saved for the
 * next run. NextHammer only moves it and redraws; SelectHammer hands the weapon to PlayerAttacks,
 * closes the panel and, after a short delay, lets StartRunning free the warrior to move.
 */
namespace Skarnholt.Game;

/// <summary>
/// On the warrior: the choice among the four hammers, which starts the run. The interface hands it the panel and
/// its three pictures before the start.
/// </summary>
public sealed class HammerSelection : Component
{
    public const string LastUsedHammerSaveCode = "lastHammer";
    public const string GrabParameterKey = "GrabHammer";

    private const int Voices = 4;
    private const float DropHeight = 5;
    private const float GrabDelay = 0.2f;
    private const float PunchScale = 1.25f;
    private const float PunchSeconds = 0.3f;

    private readonly Queue<AudioSource> audioSources = [];

    public required PlayerWeapon baseHammer { get; init; }

    public required PlayerWeapon promoHammer01 { get; init; }

    public required PlayerWeapon promoHammer02 { get; init; }

    public required PlayerWeapon promoHammer03 { get; init; }

    public required ClipSet basehammerOverrideAnimator { get; init; }

    public required ClipSet hammer01Animator { get; init; }

    public required ClipSet hammer02Animator { get; init; }

    public required ClipSet hammer03Animator { get; init; }

    public AudioClip? selectHammerSfx { get; init; }

    public AudioMixer mixer { get; init; } = AudioMixer.Main;

    /// <summary>The panel.</summary>
    public SceneObject? canvas { get; set; }

    public Image? centerHammer { get; set; }

    public Image? leftHammer { get; set; }

    public Image? rightHammer { get; set; }

    /// <summary>
    /// The order gives the saved index its meaning and must match the clip sets listed in
    /// StartRunning. Built on first use, when the hammers have been assigned.
    /// </summary>
    public IReadOnlyList<PlayerWeapon> Weapons => field ??= [baseHammer, promoHammer01, promoHammer02, promoHammer03];

    /// <summary>The hammer in the middle of the panel.</summary>
    public int currentHammerIndex { get; private set; }

    public PlayerWeapon? selectedWeapon { get; private set; }

    /// <summary>
    /// Worked out afresh on each read, so it follows the index: at 0 the left slot shows 3 and the
    /// right slot 1.
    /// </summary>
    private (string Name, Image? Image, int Index)[] Slots =>
    [
        ("center: ", centerHammer, Beside(0)),
        ("left: ", leftHammer, Beside(-1)),
        ("right: ", rightHammer, Beside(1)),
    ];

    public void EnableCanvas() => canvas?.Active = true;

    public void NextHammer(bool rightArrow)
    {
        currentHammerIndex = Beside(rightArrow ? 1 : -1);
        ShowHammers();
        foreach (var (name, image, index) in Slots)
        {
            Log.Info(name + index);
            if (image is not null)
            {
                Tween.Scale(image.Owner, Vector3.One * PunchScale, PunchSeconds).Eased(Ease.Punch);
            }
        }
    }

    public void SelectHammer()
    {
        Log.Info("select hammer");
        PlayChoiceSound();
        selectedWeapon = Weapons[currentHammerIndex];
        foreach (var weapon in Weapons)
        {
            weapon.Owner.Active = weapon == selectedWeapon;
        }

        // The hammer goes straight into its return flight, and it cannot be thrown until the
        // warrior has caught it and its state is Available.
        selectedWeapon.DropFrom(DropHeight);
        canvas?.Active = false;
        Require<PlayerAttacks>().SetWeapon(selectedWeapon);
        Preferences.SetInt(LastUsedHammerSaveCode, currentHammerIndex);
        CallAfter(GrabDelay, StartRunning);
    }

    public void StartRunning()
    {
        ClipSet[] looks = [basehammerOverrideAnimator, hammer01Animator, hammer02Animator, hammer03Animator];
        // PlayerAttacks puts this set on only while the hammer is in hand, so setting it before
        // the catch does not show him armed too early.
        Require<PlayerAttacks>().originalAnimatorController = looks[currentHammerIndex];
        GetInChildren<Animator>()?.SetTrigger(GrabParameterKey);
        Require<CharacterMovement>().AllowMovement();
    }

    protected override void WhenCreated()
    {
        if (!Preferences.HasKey(LastUsedHammerSaveCode))
        {
            Preferences.SetInt(LastUsedHammerSaveCode, 0);
        }

        var stored = Preferences.GetInt(LastUsedHammerSaveCode);
        // A stored number outside the list, such as -1 or 4, falls back to the base hammer instead
        // of failing on lookup.
        currentHammerIndex = stored >= 0 && stored < Weapons.Count ? stored : 0;
        for (var i = 0; i < Voices; i++)
        {
            audioSources.Enqueue(Owner.Add<AudioSource>());
        }
    }

    protected override void WhenStarted() => ShowHammers();

    /// <summary>
    /// Adding the count keeps the left side of % from going negative: from 0 one step left is (0 -
    /// 1 + 4) % 4 = 3, and from 3 one step right is 0.
    /// </summary>
    private int Beside(int steps) => (currentHammerIndex + steps + Weapons.Count) % Weapons.Count;

    private void ShowHammers()
    {
        foreach (var (_, image, index) in Slots)
        {
            image?.Sprite = Weapons[index].Sprite;
        }
    }

    private void PlayChoiceSound()
    {
        // The source used longest ago goes to the back of the queue, so up to four choice sounds
        // can overlap before one is cut off.
        var source = audioSources.Dequeue();
        audioSources.Enqueue(source);
        source.Group = mixer.FindGroup("Sound");
        source.Clip = selectHammerSfx;
        source.Play();
    }
}
