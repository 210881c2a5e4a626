namespace Quorvane.Game;

/// <summary>A needle that must be stopped on its target. Whoever starts it polls for the result.</summary>
public abstract class TimingWidget : Component
{
    /// <summary>Half the width of the target, in degrees.</summary>
    public float spotPoint = 20;

    /// <summary>Degrees per second.</summary>
    public float speedRotation;
    public int maxAmount = 3;
    public Color fail;
    public Color normal;
    public required Picture bar;
    public Eventos? beging;
    public Eventos? close;
    public Control? buttonCancel;
    public SetFade?[] fadeList = [];

    /// <summary>Hits in a row.</summary>
    public int actualAmount { get; private set; }
    public bool isClicked { get; private set; }

    /// <summary>The tap that was judged is a hit.</summary>
    public bool exito { get; set; }

    /// <summary>A tap has been judged.</summary>
    public bool check { get; private set; }
    public bool cancelPuzzle { get; private set; }

    /// <summary>Starts one round. An amount of 0 keeps the last.</summary>
    public void StartPuzzle(bool resetPuzzle, int MaxAmount)
    {
        if (MaxAmount != 0)
            maxAmount = MaxAmount;
        if (resetPuzzle)
            CheckBar(actualAmount = 0);
        cancelPuzzle = isClicked = false;
        Tint(normal);
        if (actualAmount >= maxAmount)
            return;
        float target = DrawTarget();
        Turn(Target, target);
        Turn(Needle, target);
        beging?.Accion();
        RestartRoutine(IPuzzleRun(target));
    }

    public void SetFade(float amountToReach, float timeToReach)
    {
        foreach (var fader in fadeList)
            fader?.FadeTo(amountToReach, timeToReach);
    }

    public virtual void Click() => isClicked = true;

    public void CancelPuzzle()
    {
        StopRoutine(nameof(IPuzzleRun));
        cancelPuzzle = true;
        beging?.Detener();
        close?.Accion();
    }

    /// <summary>Presses the cancel button from code.</summary>
    public void CallbackButtonCancel() => buttonCancel?.Clicked.Invoke();

    /// <summary>Shows that many hits on the bar.</summary>
    public abstract void CheckBar(int amount);

    public abstract Picture Needle { get; }
    public abstract Picture Target { get; }
    protected abstract Color HitColour { get; }

    protected abstract float DrawTarget();

    /// <summary>Where a needle at that angle is one frame later.</summary>
    protected abstract float Advance(float angle);

    protected abstract void Tint(Color colour);

    private static void Turn(Picture picture, float degrees) =>
        picture.Object.LocalEulerAngles = new Vector3(0, 0, degrees);

    private Routine IPuzzleRun(float target)
    {
        check = isClicked = exito = false;
        float needle = target;
        do
        {
            Turn(Needle, needle = Advance(needle));
            yield return After.Frame;
        } while (!isClicked);

        exito = MathF.Abs(needle - target) <= spotPoint;
        CheckBar(actualAmount = exito ? actualAmount + 1 : 0);
        Tint(exito ? HitColour : fail);
        check = true;
    }
}

/// <summary>The timing ring: its needle goes round and round.</summary>
public sealed class puzzleGenerator : TimingWidget
{
    public Color succes;

    /// <summary>The target.</summary>
    public required Picture back;

    /// <summary>The needle.</summary>
    public required Picture front;

    public override Picture Needle => front;
    public override Picture Target => back;
    protected override Color HitColour => succes;

    public bool isComplete() => actualAmount >= maxAmount;

    public override void Click()
    {
        Log.Info("click puzzle generador");
        base.Click();
    }

    public override void CheckBar(int amount) => bar.Fill = (float)amount / maxAmount;

    // Clear of 0, so that the target never straddles it.
    protected override float DrawTarget() => Rng.Range(20, 340);

    protected override float Advance(float angle)
    {
        angle += speedRotation * Time.Delta;
        return Metodos.KeepAngleInside(ref angle, 0, 360);
    }

    protected override void Tint(Color colour) => back.Color = front.Color = colour;
}

/// <summary>The charger's gauge: its needle swings over half a circle.</summary>
public sealed class PuzzleBattery : TimingWidget
{
    private const float Sweep = 180;
    private const int FullCharge = 3;

    public required float[] anglesToSet;
    public Color sucess;

    /// <summary>The dial.</summary>
    public required Picture tacometro;

    /// <summary>The target.</summary>
    public required Picture front;

    /// <summary>The needle.</summary>
    public required Picture aguja;

    private int lastNumber = -1;

    public override Picture Needle => aguja;
    public override Picture Target => front;
    protected override Color HitColour => sucess;

    public bool IsComplete() => actualAmount >= maxAmount;

    public override void CheckBar(int amount)
    {
        if (amount is < 0 or > FullCharge)
            return;
        bar.Fill = (amount + 1f) / (FullCharge + 1);
        if (amount == 0)
            bar.Color = new Color(1, 0, 0, 1);
        else if (amount == FullCharge)
            bar.Color = new Color(0, 1, 0, 1);
    }

    protected override float DrawTarget() => anglesToSet[Metodos.randomNumber(ref lastNumber, 0, anglesToSet.Length)];

    protected override float Advance(float angle)
    {
        angle += speedRotation * Time.Delta;
        if (angle >= Sweep)
            speedRotation = -MathF.Abs(speedRotation);
        else if (angle <= 0)
            speedRotation = MathF.Abs(speedRotation);
        return Math.Clamp(angle, 0, Sweep);
    }

    protected override void Tint(Color colour) => tacometro.Color = front.Color = colour;
}
