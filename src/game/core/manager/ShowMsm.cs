namespace Quorvane.Game;

/// <summary>A message for a scene's event lists to show.</summary>
public sealed class ShowMsm(Phrase msm) : GameComponent
{
    public void Msm(float tiempo) => Game.ShowText(msm, tiempo);
}
