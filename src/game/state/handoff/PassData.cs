namespace Dorvane.State;

/// <summary>Carries the latest hand-off from one scene to the next.</summary>
public sealed class PassData
{
    public SceneData SceneDatasInstance { get; set; } = new();
}
