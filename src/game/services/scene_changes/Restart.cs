namespace Dorvane.Services;

/// <summary>Starts hidden. Showing it ends the running game and returns to the first scene.</summary>
public sealed class Restart : Behaviour
{
    public Restart(Node gameManager) : base("Restart")
    {
        Visible = false;
        Started += () =>
        {
            Stage.Scenes.Load(0);
            gameManager.Destroy();
        };
    }
}
