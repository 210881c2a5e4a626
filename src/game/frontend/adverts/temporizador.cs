/*
 * Counts down from Patience while the component is enabled and looks for a ready video in every
 * frame. It finishes with Stop if a video comes, or with End if the count reaches zero. Enabling
 * it again starts from the full time.
 */
namespace Quorvane.Game;

/// <summary>Counts down while a video is still loading.</summary>
public sealed class temporizador(Label texto) : Component
{
    private const int Patience = 30;

    /// <summary>The time ran out.</summary>
    public readonly Signal End = new();

    /// <summary>The video came.</summary>
    public readonly Signal Stop = new();

    public int tiempoDeEspera { get; private set; }

    protected override void OnEnable()
    {
        Show(Patience);
        RestartRoutine(Temporizador());
    }

    protected override void OnDisable() => StopRoutine(nameof(Temporizador));

    /// <summary>
    /// Stores the count and writes its seconds part in two digits: 30 gives "30", 5 gives "05".
    /// </summary>
    private void Show(int seconds) => texto.Text = $"{(tiempoDeEspera = seconds) % 60:00}";

    private Routine Temporizador()
    {
        for (float sum = 0; tiempoDeEspera > 0; )
        {
            sum += Time.Delta;
            if (sum >= 1)
            {
                Show(tiempoDeEspera - 1);
                sum = 0;
            }
            // Checked after the count, so a video that comes in the frame of the last second still
            // gives Stop and not End.
            if (Publicidad.publicidad?.IsVideoReady() == true)
            {
                Stop.Invoke();
                yield break;
            }
            yield return After.Frame;
        }
        End.Invoke();
        Object.Active = false;
    }
}
