/*
 * Starts and resumes interactions on the player's BodyIk, with an index into effectors choosing
 * the limb and interactionObject as the target.
 */
namespace Quorvane.Game;

/// <summary>Lets a scene object draw the local player's hands or feet to itself.</summary>
public sealed class IKHandle : GameComponent
{
    public IkInteraction? interactionObject;
    public EffectorKind[] effectors = [];

    private static BodyIk? interactionSystem => Game.jugador.Find<BodyIk>();

    public void ObjetoInteractuar(IkInteraction target) => interactionObject = target;

    public void AplicarIk(int i)
    {
        if (interactionObject is not null)
            interactionSystem?.StartInteraction(effectors[i], interactionObject);
    }

    /// <summary>
    /// Starts the first limite effectors on the same target; limite must not exceed the length of
    /// effectors.
    /// </summary>
    public void MultipleIK(int limite)
    {
        for (int i = 0; i < limite; i++)
            AplicarIk(i);
    }

    public void ResumeIk(int i) => interactionSystem?.Resume(effectors[i]);

    public void ResumeAllIk() => interactionSystem?.ResumeAll();
}
