/*
 * Assembles each gun from shared meshes, clips and sounds, both for the player's own view and for
 * the models that others see. Pistol and Shotgun fit a rig to a view machine, hang the gun on its
 * right grip and then add the weapon component with its settings. Both view machines start from
 * Common and add their own way of reloading: a trigger for the pistol, a held flag for the
 * shotgun. The two AddTo methods reuse the same clips, offsets and muzzles, so changing one of
 * those shows in several places.
 */
namespace Quorvane.Content;

/// <summary>The pistol and the shotgun: in view, in a team-mate's hands, and in their arms' machines.</summary>
internal sealed class Firearms : IHandItems, IAvatarActions, IHandModels
{
    /// <summary>
    /// Sizes scale the flash object and its light together. At 0.45 a shot's light peaks at 6 *
    /// 0.45 = 2.7 and the held flash has 4 * 0.45 = 1.8; at 0.75 they are 4.5 and 3.
    /// </summary>
    private const float PistolFlash = 0.45f;
    private const float ShotgunFlash = 0.75f;

    /// <summary>What a shot can hit: scenery, loose things and the enemies' hit boxes, never a player or a trigger.</summary>
    private static readonly LayerMask shotHits = LayerMask.Of(Layers.Solid, Layers.Loose, Layers.EnemyHitbox);

    private static readonly MachineDefinition pistolView = new(
        "pistol in view",
        graph =>
        {
            // Common has to run first, because it creates the idle state that the reload returns
            // to.
            var idle = Common(
                graph,
                FirearmClips.PistolDraw,
                (FirearmClips.PistolHold, FirearmClips.PistolWalk, FirearmClips.PistolAim),
                (FirearmClips.PistolFire, FirearmClips.PistolAimedFire),
                FirearmClips.PistolHide
            );
            // A trigger suffices here, since one clip covers the whole reload and ends by itself.
            // The shotgun declares the same parameter as a bool, so the two weapons must set it
            // differently.
            graph.Triggers(Weapon.ReloadParameter);
            var reload = graph.Base.State(FirearmClips.PistolReloadInView.Name, FirearmClips.PistolReloadInView);
            // Reloading may begin from any state, aiming included. It ends in idle, and if the aim
            // flag is still set, idle passes on to aim.
            graph.Base.AnyTo(reload, 0.1f).On(Weapon.ReloadParameter);
            reload.To(idle, 0.2f).AtEnd();
        }
    );

    private static readonly MachineDefinition shotgunView = new(
        "shotgun in view",
        graph =>
        {
            var idle = Common(
                graph,
                FirearmClips.ShotgunDraw,
                (FirearmClips.ShotgunHold, FirearmClips.ShotgunWalk, FirearmClips.ShotgunAim),
                (FirearmClips.ShotgunFire, FirearmClips.ShotgunAimedFire),
                FirearmClips.ShotgunHide
            );
            // A bool, because the number of shells varies: the flag stays up for as long as
            // loading goes on.
            graph.Bools(Weapon.ReloadParameter);
            var layer = graph.Base;
            var start = layer.State(FirearmClips.ShotgunLoadStart.Name, FirearmClips.ShotgunLoadStart);
            var shell = layer.State(FirearmClips.ShotgunLoadShell.Name, FirearmClips.ShotgunLoadShell);
            var end = layer.State(FirearmClips.ShotgunLoadEnd.Name, FirearmClips.ShotgunLoadEnd);
            // Only idle and aim lead into loading, so a reload asked for during a shot waits until
            // the firing state has returned to one of them. The aim state is looked up by the name
            // that Common gave it.
            foreach (var ready in new[] { idle, layer[AimState] })
                ready.To(start, 0.12f).When(Weapon.ReloadParameter);
            start.To(shell, 0.05f).AtEnd();
            // The shell state has no exit at the end of its clip. It lasts until the flag drops,
            // and only then does the closing clip play; a shot or putting the gun away can still
            // cut in from any state.
            shell.To(end, 0.12f).Unless(Weapon.ReloadParameter);
            end.To(idle, 0.15f).AtEnd();
        }
    );

    /// <summary>
    /// Shared by Common, which names the state, and shotgunView, which looks it up.
    /// </summary>
    private const string AimState = "aim";

    public IEnumerable<Template> Templates() => [Pistol(), Shotgun()];

    public void AddTo(AvatarMachine avatar)
    {
        // Avatars play PistolReload where the first-person view plays PistolReloadInView, so a
        // change to the reload's movement or timing has to be checked in both.
        avatar.HandItem(
            HandItemId.Pistol,
            layer: 1,
            FirearmClips.PistolHold,
            shoot: FirearmClips.PistolFire,
            reload: FirearmClips.PistolReload,
            draw: FirearmClips.PistolDraw
        );
        // The start, shell and end clips belong to the view machine alone; an avatar has the
        // single clip ShotgunShellSeen for its reload.
        avatar.HandItem(
            HandItemId.Shotgun,
            layer: 1,
            FirearmClips.ShotgunHold,
            shoot: FirearmClips.ShotgunFire,
            reload: FirearmClips.ShotgunShellSeen,
            draw: FirearmClips.ShotgunDraw
        );
    }

    /// <summary>
    /// Each gun gets the same offset and turn as in Hold, so it sits in a team-mate's hand as it
    /// does in the player's own. The flash is a child of the gun and is handed over inactive.
    /// </summary>
    public void AddTo(HandModels hands)
    {
        var pistol = hands.Add(
            HandModel.Pistol,
            ItemModels.Pistol.Mesh,
            FirearmClips.PistolInHand,
            FirearmClips.GunTurn
        );
        FitMagazine(pistol);
        hands.Flash(HandModel.Pistol, FirearmModels.HeldFlash(pistol, PistolMuzzle, PistolFlash));

        var shotgun = hands.Add(
            HandModel.Shotgun,
            ItemModels.Shotgun.Mesh,
            FirearmClips.ShotgunInHand,
            FirearmClips.GunTurn
        );
        hands.Flash(HandModel.Shotgun, FirearmModels.HeldFlash(shotgun, ShotgunMuzzle, ShotgunFlash));
    }

    // The muzzles in the models' own axes, which point along +x.
    private static readonly Vector3 PistolMuzzle = new(0.106f, 0.05f, 0);
    /// <summary>
    /// Serves both the muzzle child in view and the team-mate's flash, so moving it moves both.
    /// </summary>
    private static readonly Vector3 ShotgunMuzzle = new(0.51f, 0.033f, 0);

    private static Template Pistol() =>
        new(
            "pistol in hand",
            root =>
            {
                // The rig comes first, as the gun and the spare magazine are attached to its
                // grips.
                var rig = FirstPersonArms.Fit(root, pistolView);
                var gun = Hold(rig, ItemModels.Pistol.Mesh, FirearmClips.PistolInHand);
                FitMagazine(gun);
                // A second magazine besides the one in the grip, under its own name, so that the
                // reload clip can move the two separately.
                InLeftHand(rig, FirearmModels.SpareMagazine, new(0, 0.03f, 0.01f), FirearmModels.MagazineMesh);
                // The reload time is read from the clip that avatars play, so retiming
                // PistolReload also changes how long the weapon takes.
                root.Add(
                    new Pistol
                    {
                        WeaponIdDataBase = ItemId.Pistol,
                        AmmoIdDataBase = ItemId.Bullets,
                        boquilla = gun.Child("muzzle", PistolMuzzle),
                        muzzleFlash = FirearmModels.Flash(PistolFlash),
                        hitBulletLayer = shotHits,
                        bulletHolePack = BulletMarks.All,
                        randomFirePos = new(-0.05f, 0.05f),
                        reloadTime = FirearmClips.PistolReload.Length,
                        showWeapon = FirearmSounds.Draw,
                        hideWeapon = FirearmSounds.PutAway,
                        fireWeapon = ItemSounds.Pistol,
                        volumenFire = 0.9f,
                        emptyAmmoSound = FirearmSounds.DryFire,
                        reloadWeapon = FirearmSounds.PistolReload,
                    }
                );
                Sway(root, zoom: 50);
                root.Shakes(ShakePresets.Kick("shoot", degrees: 2.2f, seconds: 0.3f));
            }
        );

    /// <summary>A round or magazine that the clips show in the left hand while they load it; hidden until then.</summary>
    private static SceneObject InLeftHand(Rig rig, string name, Vector3 offset, Mesh mesh)
    {
        // The clips find this part by its name, so callers pass one of the FirearmModels
        // constants.
        var held = rig.Attach(Socket.LeftGrip).Child(name, offset);
        held.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
        held.Active = false;
        return held;
    }

    private static Template Shotgun() =>
        new(
            "shotgun in hand",
            root =>
            {
                var rig = FirstPersonArms.Fit(root, shotgunView);
                var gun = Hold(rig, ItemModels.Shotgun.Mesh, FirearmClips.ShotgunInHand);
                // ShellMesh is modelled standing along y; the 90 degrees about x lay it along z in
                // the hand.
                InLeftHand(
                    rig,
                    FirearmModels.LooseShell,
                    new(0, 0.01f, 0.02f),
                    FirearmModels.ShellMesh
                ).LocalEulerAngles = new(90, 0, 0);
                // The reload time is the length of the shell clip alone, without the start and end
                // clips. The fire rate is likewise the length of the hip-fire clip, so retiming
                // either animation changes how the gun plays.
                root.Add(
                    new Shotgun
                    {
                        WeaponIdDataBase = ItemId.Shotgun,
                        AmmoIdDataBase = ItemId.Shells,
                        boquilla = gun.Child("muzzle", ShotgunMuzzle),
                        muzzleFlash = FirearmModels.Flash(ShotgunFlash),
                        hitBulletLayer = shotHits,
                        bulletHolePack = BulletMarks.All,
                        randomFirePos = new(-0.09f, 0.09f),
                        fireRate = FirearmClips.ShotgunFire.Length,
                        reloadTime = FirearmClips.ShotgunLoadShell.Length,
                        showWeapon = FirearmSounds.Draw,
                        hideWeapon = FirearmSounds.PutAway,
                        fireWeapon = ItemSounds.Shotgun,
                        volumenFire = 1,
                        emptyAmmoSound = FirearmSounds.DryFire,
                        reloadStartSnd = FirearmSounds.ShotgunReloadStart,
                        reloadSnd = FirearmSounds.ShellIn,
                        reloadEndSnd = FirearmSounds.Pump,
                    }
                );
                Sway(root, zoom: 46);
                // About twice the pistol's kick, 4.5 degrees against 2.2, and half as long again.
                // The name "shoot" is the same for both guns.
                root.Shakes(ShakePresets.Kick("shoot", degrees: 4.5f, seconds: 0.45f));
            }
        );

    /// <summary>The states that both guns have: drawn, held still or walking, aimed, fired and put away.</summary>
    private static MachineState Common(
        MachineGraph graph,
        BodyClip draw,
        (BodyClip Still, BodyClip Walking, BodyClip Aimed) hold,
        (BodyClip FromTheHip, BodyClip Aimed) fire,
        BodyClip hide
    )
    {
        graph.Floats(Weapon.MoveParameter).Bools(Weapon.AimParameter).Triggers(Weapon.FireTrigger, Weapon.HideTrigger);
        var layer = graph.Base;
        // No transition leads here, so drawing is only ever a beginning and runs on into idle.
        var drawing = layer.State(Weapon.EquipState, draw);
        // One state blends both clips by the move parameter: 0 is standing still, 1 is walking and
        // 0.5 lies halfway between.
        var idle = layer.State(
            Weapon.IdleState,
            Motion.Along(Weapon.MoveParameter, (0, hold.Still), (1, hold.Walking))
        );
        var aim = layer.State(AimState, hold.Aimed);
        var firing = layer.State(fire.FromTheHip.Name, fire.FromTheHip);
        var aimedFiring = layer.State(fire.Aimed.Name, fire.Aimed);
        var hiding = layer.State(hide.Name, hide);
        drawing.To(idle, 0.1f).AtEnd();
        idle.To(aim, 0.25f).When(Weapon.AimParameter);
        aim.To(idle, 0.25f).Unless(Weapon.AimParameter);
        // The aim flag decides between this and the next transition, so one trigger never fits
        // both. Restarting lets a quick second shot play the clip from its beginning instead of
        // waiting for the first to finish.
        layer.AnyTo(firing, 0.03f).On(Weapon.FireTrigger).Unless(Weapon.AimParameter).Restarting();
        layer.AnyTo(aimedFiring, 0.03f).On(Weapon.FireTrigger).When(Weapon.AimParameter).Restarting();
        firing.To(idle, 0.15f).AtEnd();
        // Returns to aim even if the button was released during the shot; aim then lowers the gun
        // through its own transition.
        aimedFiring.To(aim, 0.15f).AtEnd();
        // Hiding has no way out, so the gun stays down once its clip has ended.
        layer.AnyTo(hiding, 0.1f).On(Weapon.HideTrigger);
        // Handed back so that each gun can join its reload states to it.
        return idle;
    }

    private static SceneObject Hold(Rig rig, Mesh mesh, Vector3 inHand)
    {
        // The gun hangs on the right grip and follows the arm clips; the turn is the one that
        // AddTo gives to the hand models.
        var gun = rig.Attach(Socket.RightGrip).Child(mesh.Name, inHand);
        gun.LocalEulerAngles = FirearmClips.GunTurn;
        gun.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
        return gun;
    }

    /// <summary>The magazine in the grip, which drops out during a reload.</summary>
    private static void FitMagazine(SceneObject pistol)
    {
        // Placed in the pistol's own axes, behind and below the muzzle, and tilted 13 degrees to
        // the grip. The child's name is what the reload clip looks for.
        var magazine = pistol.Child(FirearmModels.Magazine, new(-0.055f, -0.066f, 0));
        magazine.LocalEulerAngles = new(0, 0, -13);
        magazine.Add(new MeshRenderer { Mesh = FirearmModels.MagazineMesh, CastsShadow = false });
    }

    /// <summary>The arms raise the gun to the eye themselves, so the item only sways and narrows the view.</summary>
    private static void Sway(SceneObject root, float zoom) =>
        root.Add(new WeaponMovement { aimSpeed = 0.12f, zoom = zoom });
}
