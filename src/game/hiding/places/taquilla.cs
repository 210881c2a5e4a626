/*
 * Gives HideObject the points, timings and sounds of a place the hider stands in, while the base
 * runs the sequences. There is no side to choose, so the requests carry only their true or false
 * flag and the base IClimbOut serves the way out. Move calls back into OnMoving, where the sound
 * is picked.
 */
namespace Quorvane.Game;

/// <summary>A locker to stand in.</summary>
public sealed class taquilla : HideObject
{
    public const int Hiding = 2;
    public const string Found = "findlocker";

    public required SceneObject enterPoint;
    public required SceneObject findPlayer;
    public SoundClip? enterSnd;
    public SoundClip? exitSnd;
    public SoundClip? openSnd;
    public SoundClip? closeSnd;

    private static readonly HideStyle style = new(
        Entry: new(Pitch: 5, Seconds: 1.5f, CloneSeconds: 1.7f, PitchAfter: 5),
        Exit: new(Pitch: 15, Seconds: 1.1f, CloneSeconds: 1.1f, PitchAfter: 15),
        Find: new(Pitch: 7, Seconds: 3.5f, CloneSeconds: 3.7f, PitchAfter: 10)
    )
    {
        Look = (new(-20, 50), new(-30, 30)),
        FindNote = "sacar al jugador del casiller",
        LagEntryNote = "enter by lag player clone locker",
        CloneExitNote = "exit clone locker sucess",
    };

    protected override HideStyle Style => style;
    protected override int EntryAction => Hiding;
    protected override string FindTrigger => Found;
    protected override SceneObject FindPoint => findPlayer;

    public void CheckLocker() => partsAnim?.Play(Check);

    protected override SceneObject EntryPoint(controlador avatar) => enterPoint;

    /// <summary>
    /// IIdle asks each frame and sends the request only once the stick has stayed above 0.2 for 0.2
    /// seconds.
    /// </summary>
    protected override object[]? ExitRequest() => Game.joystick.position1.Y > Push ? [false] : null;

    /// <summary>
    /// Reached only through Move, so CheckLocker and the lag paths, which play partsAnim directly,
    /// bring no sound from here.
    /// </summary>
    protected override void OnMoving(string state, bool isClone)
    {
        // Find has no arm of its own and takes the last one, openSnd, on the hider's client and
        // the others alike.
        var (clip, volume, reach) = (state, isClone) switch
        {
            (Enter, false) => (enterSnd, 0.5f, 10),
            (Enter, true) => (enterSnd, 0.7f, 7),
            (Exit, _) => (exitSnd, isClone ? 0.6f : 0.5f, 7),
            _ => (openSnd, 0.7f, 7),
        };
        string template = isClone || state == Find ? SoundManager.Local : SoundManager.Global;
        Game.sm.PlayClipAtPoint(Object.Position, volume, 3, reach, null, template, clip);
    }
}
