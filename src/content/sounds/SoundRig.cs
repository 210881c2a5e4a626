/*
 * Fits scene objects with sound: a manager holding the clip sets, ambient loops, recurring noises
 * and music. Build makes the manager's object, hangs the template sources beneath it and then adds
 * the SoundManager with its clips. Emits, Stirs and PlaysMusic are extensions for other objects;
 * each adds its component and returns it, so the caller can keep hold of it. Emits and Stirs take
 * a reach in metres as the greatest distance and derive the nearest from it: a reach of 30 gives 5
 * in Emits and 6 in Stirs.
 */
namespace Quorvane.Content;

/// <summary>The sound objects that scenes are fitted with.</summary>
public static class SoundRig
{
    /// <summary>The game scene's sound manager, with its three source templates and every clip set.</summary>
    public static SoundManager Build(SceneObject? camera = null, SceneObject? parent = null)
    {
        // With no parent given, null is passed on to the object, and a missing camera likewise
        // reaches the manager as null.
        var root = new SceneObject("sound manager", parent);
        // The templates are in place before the manager is added below, so the manager never joins
        // an object that lacks them.
        AddTemplates(root.Child("templates"));
        // Names on the left are the members of SoundManager and must be spelled as they are there,
        // whatever the clip set is called: BlockDoorSoundWood, for one, takes LockedWood. The
        // impacts are made from Grounds, one for each ground, with flesh added at the end, nine in
        // all. A ground added to that array gets its bullet hits here without further work, while
        // flesh keeps the default volume because only the grounds set 0.7.
        return root.Add(
            new SoundManager
            {
                camara = camera,
                hurtMale = BodySounds.Male.Hurt,
                hutrFemale = BodySounds.Female.Hurt,
                jumpMale = BodySounds.Male.Jump,
                jumpFemale = BodySounds.Female.Jump,
                crouchSound = BodySounds.Crouch,
                pickupSound = ItemSounds.Pickup,
                aimSound = ItemSounds.Aim,
                pistol = ItemSounds.Pistol,
                shotgun = ItemSounds.Shotgun,
                pistolReload = FirearmSounds.PistolReload,
                shellIn = FirearmSounds.ShellIn,
                bottle = ItemSounds.Bottle,
                brick = ItemSounds.Brick,
                OpenDoorSoundWood = DoorSounds.OpenWood,
                CloseDoorSoundWood = DoorSounds.CloseWood,
                BlockDoorSoundWood = DoorSounds.LockedWood,
                OpenDoorSoundMetal = DoorSounds.OpenMetal,
                CloseDoorSoundMetal = DoorSounds.CloseMetal,
                BlockDoorSoundMetal = DoorSounds.LockedMetal,
                OpenDrawerSound = DoorSounds.OpenDrawer,
                CloseDrawerSound = DoorSounds.CloseDrawer,
                openGabinete = DoorSounds.OpenCabinet,
                closeGabinete = DoorSounds.CloseCabinet,
                chain = MachineSounds.CordPull,
                failChain = MachineSounds.CordFail,
                startMotor = MachineSounds.MotorStart,
                enterGenerator = MachineSounds.GeneratorGrip,
                turnDial = MachineSounds.Dial,
                failElectric = MachineSounds.ShortCircuit,
                succesElectric = MachineSounds.PowerOn,
                hitPadlock = MachineSounds.PadlockHit,
                failHitPadLock = MachineSounds.PadlockMiss,
                SoundImpactPack =
                [
                    .. FootstepSounds.Grounds.Select(ground => new SoundImpact
                    {
                        name = ground.Name,
                        tags = ground.Tags,
                        soundPack = ground.BulletHits,
                        volumen = 0.7f,
                    }),
                    new()
                    {
                        name = "flesh",
                        tags = ["flesh"],
                        soundPack = BodySounds.Blow,
                    },
                ],
            }
        );
    }

    /// <summary>A loop that comes from this object and carries so many metres.</summary>
    public static SoundSource Emits(
        this SceneObject emitter,
        SoundClip loop,
        float volume,
        float reach,
        bool playing = true
    ) =>
        emitter.Add(
            new SoundSource
            {
                Clip = loop,
                Loop = true,
                PlayOnEnable = playing,
                Volume = volume,
                Group = SoundGroup.Ambience,
                SpatialBlend = 1,
                Spread = 40,
                MinDistance = reach / 6,
                MaxDistance = reach,
            }
        );

    /// <summary>One of these clips from this object every <paramref name="interval"/> seconds or so, all match long.</summary>
    public static RandomSound Stirs(
        this SceneObject place,
        SoundClip[] clips,
        float interval,
        float volume,
        float reach
    )
    {
        // The clip array is handed over as it is, so places given the same set refer to the same
        // clips. Full volume is meant to hold out to a fifth of the reach.
        var noises = place.Add(
            new RandomSound
            {
                sonido = clips,
                timeInterval = interval,
                volume = volume,
                minDis = reach / 5,
                maxDis = reach,
            }
        );
        // ExecuteInStart is what sets the noises going, through the handler bound to the
        // RandomSound made above, so that component has to exist first. Without this second
        // component nothing here would call the handler.
        place.Add(new Eventos { ExecuteInStart = true }.Then(noises.HandleEjecutar));
        // Returns the RandomSound and not the Eventos, so a caller can adjust the noises but gets
        // no handle on their trigger.
        return noises;
    }

    /// <summary>Music on this object, heard alike everywhere. It loops if it was made to.</summary>
    public static SoundSource PlaysMusic(
        this SceneObject player,
        SoundClip music,
        float volume = 0.6f,
        bool playing = true
    ) =>
        player.Add(
            new SoundSource
            {
                Clip = music,
                Loop = music.IsSeamless,
                PlayOnEnable = playing,
                Volume = volume,
                Group = SoundGroup.Music,
            }
        );

    /// <summary>The three sources that one-shot sounds are copied from, one for each way of being heard.</summary>
    private static void AddTemplates(SceneObject templates)
    {
        // Heard across the estate, with only a hint of where it comes from.
        templates
            .Child(SoundManager.Global)
            .Add(
                new SoundSource
                {
                    SpatialBlend = 0.6f,
                    Spread = 140,
                    MinDistance = 12,
                    MaxDistance = 80,
                    Rolloff = Rolloff.Linear,
                }
            );
        // For sounds that belong to one spot: fully spatial and narrow, with a greatest distance
        // of 22 against the 80 of the template above. A sound 30 m away is thus beyond this
        // source's range but within the other's. The child's name comes from a SoundManager
        // constant, as with the other two, so the manager and this rig share one spelling.
        templates
            .Child(SoundManager.Local)
            .Add(
                new SoundSource
                {
                    SpatialBlend = 1,
                    Spread = 30,
                    MinDistance = 2.5f,
                    MaxDistance = 22,
                }
            );
        // The player's own doings, heard in the head.
        templates
            .Child(SoundManager.Effects)
            .Add(
                new SoundSource
                {
                    Volume = 0.8f,
                    MinDistance = 2,
                    MaxDistance = 15,
                }
            );
    }
}
