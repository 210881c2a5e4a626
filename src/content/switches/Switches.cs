using static Quorvane.Content.SwitchClips;

namespace Quorvane.Content;

/// <summary>The hazard of a live cable, and its sparking end.</summary>
public sealed record LiveCable(cable Hazard, SceneObject End)
{
    /// <summary>Call it on every client.</summary>
    public void Power(bool on)
    {
        if (on == Hazard.on)
            return;
        Hazard.CableStatus(on);
        if (!on)
            End.Sound(SwitchSounds.PowerCut);
        End.Active = on;
    }
}

/// <summary>
/// Puts the drains' works into a scene, and the bell by a door. Unless said otherwise, a place is on the floor, on the
/// face of a wall and looking out of it. Add what follows to the lists of the result.
/// </summary>
public static class Switches
{
    /// <summary>The tag of the cart's front, which the end of its track looks for.</summary>
    public const string CartFront = "cart front";

    private const string Still = "still";
    private const string Shock = "shock";

    private static readonly MachineDefinition leverMachine = new(
        "lever",
        graph =>
        {
            graph.MomentaryTriggers(palanca.TriggerOn, palanca.TriggerOff);
            var off = graph.Base.State(palanca.StateOff, Throw(palanca.StateOff, LeverUp, LeverDown));
            var on = graph.Base.State(palanca.StateOn, Throw(palanca.StateOn, LeverDown, LeverUp));
            off.To(on, 0.1f).On(palanca.TriggerOn);
            on.To(off, 0.1f).On(palanca.TriggerOff);
        }
    );

    private static readonly MachineDefinition wheelMachine = new(
        "valve wheel",
        graph =>
        {
            var still = graph.Base.State(Still, new Clip(Still));
            var turning = new Clip("turning", ValveGripped + ValveGrips * ValveQuarter);
            List<(float, float, float, float)> keys = [(0, 0, 0, 0), (ValveGripped, 0, 0, 0)];
            for (int grip = 1; grip <= ValveGrips; grip++)
            {
                float end = ValveGripped + grip * ValveQuarter;
                keys.Add((end - ValveQuarter * 0.35f, 0, 0, 90 * grip));
                keys.Add((end, 0, 0, 90 * grip));
            }
            still.To(graph.Base.State(turning.Name, turning.Turn(Clip.Itself, [.. keys])), 0).When(Valvula.Valve, 1);
        }
    );

    private static readonly MachineDefinition lockFalls = Fixtures.Once(clip =>
        clip.Move(
                Clip.Itself,
                (0, 0, 0, 0),
                (0.2f, 0.01f, -0.05f, 0.05f),
                (0.55f, 0.04f, -Padlock.Height + 0.03f, 0.12f)
            )
            .Turn(Clip.Itself, (0, 0, 0, 0), (0.55f, 80, 30, 0))
    );

    private static readonly ParticleStyle sparks = new()
    {
        Shape = ParticleShape.Streak,
        Rate = 16,
        Life = 0.45f,
        Velocity = new(0, 1.1f, 0.2f),
        Scatter = 2.2f,
        Acceleration = Vector3.Down * 8,
        Size = (0.008f, 0.003f),
        Color = (Color.Hex(0xE0F0FF), Color.Hex(0x60A0FF)),
        Glow = 9,
    };

    extension(Stage stage)
    {
        /// <summary>A switch box with a lever that starts on, and has power.</summary>
        public palanca PutLever(SceneObject place)
        {
            place.Place(SwitchProps.LeverBox);
            var handle = place.Loose(SwitchProps.LeverHandle, LeverPivot);
            var lever = stage.Usable(
                place,
                "lever",
                LeverPivot + new Vector3(0, 0.05f, 0.05f),
                new(0.45f, 0.7f, 0.3f),
                new palanca
                {
                    On = true,
                    animPalanca = handle.Add(new AnimationMachine(leverMachine)),
                    NoEnergy = SwitchTexts.LeverIsDead,
                }
            );
            lever.Object.Add(new PosHelper { point = Lever.StandPoint(place) });
            lever.icon = place.UseMarker(LeverPivot + new Vector3(0, 0.45f, 0.1f));
            lever.botones = new(stage.Hud.Buttons);
            lever.localEvt = lever.cloneEvt = lever.Object.Sounding(LeverTaken + 0.05f, SwitchSounds.LeverThrown);
            lever.PalancaOn = lever.Object.Add(new Eventos());
            lever.PalancaOff = lever.Object.Add(new Eventos());
            return lever;
        }

        /// <summary>A hand wheel on a pipe out of the wall.</summary>
        public Valvula PutValve(SceneObject place)
        {
            place.Place(SwitchProps.ValveBody);
            var wheel = place.Loose(SwitchProps.ValveWheel, Handwheel.Point);
            var valve = Handwheel.Fit(
                stage,
                place,
                "valve",
                new(0.5f, 0.5f, 0.25f),
                new Valvula { animValve = wheel.Add(new AnimationMachine(wheelMachine)) }
            );
            valve.startEvt!.Then(() => wheel.Sound(SwitchSounds.ValveTurning));
            return valve;
        }

        /// <summary>A cable from a box on the wall into the water, live until it is cut, that hurts whoever wades in.</summary>
        /// <param name="water">In the world's space, from the floor to above a jump.</param>
        public LiveCable PutLiveCable(SceneObject place, Bounds water, float length = 2)
        {
            place.Place(SwitchProps.Cable(length));
            var end = place.Child("stripped end", new(0.05f, 0.02f, length + 0.68f));
            end.Add(new ParticleEmitter { Style = sparks });
            end.Emits(SwitchSounds.LiveHum, volume: 0.55f, reach: 16);
            end.Child("arc", Vector3.Up * 0.08f)
                .Add(
                    new Light
                    {
                        Color = new(0.6f, 0.8f, 1),
                        Intensity = 1.6f,
                        Range = 5,
                        Halo = 0.8f,
                        Radius = 0.1f,
                    }
                );

            var volume = place.Root.Child("live water", water.Center);
            volume.Layer = Layers.Volume;
            volume.Add(new BoxCollider { Size = water.Size, IsTrigger = true });
            volume.Shakes(ShakePresets.Rumble(Shock, degrees: 0.7f, swingsPerSecond: 24));
            var live = volume.Add(new cable { idShake = Shock });
            live.IsHurtPlayer.Add(() => stage.Game.Player.Object.Sound(SwitchSounds.Shocked));
            return new(live, end);
        }

        /// <summary>A cart on rails that is pushed along its length until its front meets the stop.</summary>
        public push PutCart(SceneObject place, SceneObject stop)
        {
            var cart = stage.Usable(
                place,
                "cart",
                default,
                new(1.2f, 1.3f, SwitchProps.CartLength + 0.5f),
                new push { posObj = place.Child("follower"), pushClip = SwitchSounds.CartScrape }
            );
            var body = cart.Object;
            body.Get<BoxCollider>().Center = Vector3.Up * 0.65f;
            body.Add(new NetView { AllowsOwnershipRequests = true }).Observed = body.Add<PositionStream>();
            cart.posObj.SetParent(body);
            cart.col = [body.Place(SwitchProps.Cart, movable: true).Object.Get<BoxCollider>()];
            cart.Object.Add(
                new PosHelper { point = body.Child("stand", Vector3.Back * (SwitchProps.CartLength / 2 + 0.75f)) }
            );
            cart.icon = body.UseMarker(new(0, SwitchProps.BarHeight + 0.25f, -SwitchProps.CartLength / 2 - 0.2f));
            cart.botones = new(stage.Hud.Buttons);
            cart.CompleteEvt = body.Add(new Eventos());
            cart.enterPushEvt = body.Add(new Eventos());
            cart.ExitPushEvt = body.Add(new Eventos());
            cart.ReachEvt = body.Sounding(0, SwitchSounds.CartStops);

            var front = body.Child(CartFront, new(0, 0.6f, SwitchProps.CartLength / 2));
            (front.Tag, front.Layer) = (CartFront, Layers.Volume);
            front.Add(new BoxCollider { Size = new(0.5f, 0.5f, 0.1f), IsTrigger = true });
            var end = stop.Child("track end", Vector3.Up * 0.6f);
            end.Layer = Layers.Volume;
            end.Add(new BoxCollider { Size = new(1.2f, 1.2f, 0.3f), IsTrigger = true });
            end.Add(new TriggerInOutEvent { tagId = CartFront }).Entered.Add(cart.ReachLimit);
            return cart;
        }

        /// <summary>A padlock on a gate's hasp, broken with the hammer. The place is on the floor under it.</summary>
        public Basement PutPadlock(SceneObject place)
        {
            place.Place(SwitchProps.Hasp);
            var padlock = place.Loose(SwitchProps.PadlockBody, Padlock.Point);
            var work = Padlock.Fit(
                stage,
                place,
                "padlock",
                new(0.3f, 0.3f, 0.2f),
                new Basement
                {
                    puzzle = stage.Ring,
                    findHammer = SwitchTexts.FindHammer,
                    pos = [Padlock.StandPoint(place), Padlock.StandPoint(place, nearer: 0.05f)],
                }
            );
            work.HitPadlock = place.Sounding(BlowLands, MachineSounds.PadlockHit);
            work.FailHitPadlock = place.Sounding(BlowLands, MachineSounds.PadlockMiss);
            work.ExitMisionComplete = work.ExitMisionCompleteClone = place.Sounding(
                LockBreaks,
                SwitchSounds.PadlockBreaks
            );
            work.CompleteEvt!.Then(padlock.Moves(lockFalls));
            return work;
        }

        /// <summary>A bell push beside a door, with the bell that it rings. The place is the push's, on the wall.</summary>
        public Timbre PutDoorbell(SceneObject place)
        {
            place.Place(SwitchProps.BellPush);
            return stage.Usable(
                place,
                "doorbell",
                Vector3.Forward * 0.02f,
                new(0.16f, 0.16f, 0.08f),
                new Timbre { sound = SwitchSounds.Doorbell }
            );
        }

        /// <summary>A starter button that anybody may press, which runs the list on every client. The place is the button's.</summary>
        public OnlyPickup PutStarterButton(SceneObject place)
        {
            place.Place(SwitchProps.StarterButton);
            var button = stage.Usable(
                place,
                "starter push",
                Vector3.Forward * 0.01f,
                new(0.18f, 0.24f, 0.1f),
                new OnlyPickup()
            );
            button.Execute.Add(() => place.Sound(SwitchSounds.StarterButton));
            return button;
        }
    }

    private static Clip Throw(string name, float from, float to) =>
        new Clip(name).Turn(Clip.Itself, (0, from, 0, 0), (LeverTaken, from, 0, 0), (LeverThrown, to, 0, 0));
}
