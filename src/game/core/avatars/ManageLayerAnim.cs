namespace Quorvane.Game;

/// <summary>Fades an avatar's arm layers when its hand item changes.</summary>
public sealed class ManageLayerAnim : Component
{
    private const float Faded = 0.001f;

    /// <summary>Fades the listed layers to <paramref name="peso"/> and all others but the base layer out.</summary>
    public void SetLayer(int[] layersIndex, float speed, float peso) =>
        RestartRoutine(ISetLayer(layersIndex, speed, peso));

    private Routine ISetLayer(int[] listed, float speed, float peso)
    {
        var anim = Object.Get<AnimationMachine>();
        float[] initial = [.. Enumerable.Range(0, anim.LayerCount).Select(anim.LayerWeight)];
        yield return Ease.Over(
            1 / speed,
            t =>
            {
                for (int layer = 1; layer < initial.Length; layer++)
                    anim.SetLayerWeight(layer, Maths.Lerp(initial[layer], listed.Contains(layer) ? peso : Faded, t));
            }
        );
    }
}

/// <summary>One layer of an avatar's animation.</summary>
public sealed record LayerAnim(string nameLayer, int layerIndex)
{
    public void SetLayer(Component runner, float speed, float peso, AnimationMachine anim) =>
        runner.StartRoutine(IFadeLayer(speed, peso, anim));

    private Routine IFadeLayer(float speed, float peso, AnimationMachine anim)
    {
        yield return Ease.Between(
            anim.LayerWeight(layerIndex),
            peso,
            1 / speed,
            w => anim.SetLayerWeight(layerIndex, w)
        );
    }
}
