/*
 * Builds the state machine for a steered character: three moods of free movement, each blending
 * idle, walk and run by the locomotion value, plus whatever actions the caller adds. Define hands
 * the building steps to MachineDefinition as a lambda, and AddMoods links the moods through the
 * Alert and Attack flags.
 */
using Quorvane.Engine;
using Quorvane.Game;

namespace Quorvane.Content;

/// <summary>How a hunter stands, walks and runs in one mood: "locomotion" at 0, 1 and 2.</summary>
public sealed record GaitSet(Motion Idle, Motion Walk, Motion Run)
{
    public Motion Blend => Motion.Along(Anim.Locomotion, (0, Idle), (1, Walk), (2, Run));
}

/// <summary>What the machines of all characters that the game steers have in common: three moods of free movement.</summary>
public static class HunterMachine
{
    private const float MoodFade = 0.35f;

    public static MachineDefinition Define(
        string name,
        GaitSet calm,
        GaitSet? alert = null,
        GaitSet? attacking = null,
        Action<ActionStates>? actions = null
    ) =>
        new(
            name,
            graph =>
            {
                graph
                    .Ints(Anim.Accion)
                    .Bools(Anim.Scape)
                    .MomentaryTriggers(Anim.Idle, Anim.Stunned, Anim.Kill, Anim.Death, Anim.Rising);
                var states = new ActionStates(graph.Base);
                // A missing attacking set falls back to alert and then to calm, so calm alone
                // fills all three moods.
                AddMoods(states, calm, alert ?? calm, attacking ?? alert ?? calm);
                actions?.Invoke(states);
                states.Complete();
            }
        );

    private static void AddMoods(ActionStates states, GaitSet calmGaits, GaitSet alertGaits, GaitSet attackGaits)
    {
        var calm = states.Free(Anim.Locomotion, calmGaits.Blend).Tagged(Anim.Locomotion);
        var alert = states.Free(Anim.LocomotionAlert, alertGaits.Blend).Tagged(Anim.Locomotion);
        var attack = states.Free(Anim.LocomotionAttack, attackGaits.Blend).Tagged(Anim.Locomotion);
        calm.To(attack, MoodFade).When(Anim.Attack).Urgent().InStep();
        calm.To(alert, MoodFade).When(Anim.Alert).Urgent().InStep();
        alert.To(attack, MoodFade).When(Anim.Attack).InStep();
        alert.To(calm, MoodFade).Unless(Anim.Alert).InStep();
        // With Attack off and Alert on, this condition and the next one both hold, so the narrower
        // one is put first; with both flags off, only the way to calm is open.
        attack.To(alert, MoodFade).Unless(Anim.Attack).When(Anim.Alert).InStep();
        attack.To(calm, MoodFade).Unless(Anim.Attack).InStep();
    }
}
