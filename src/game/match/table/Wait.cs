namespace Dorvane.Match;

/// <summary>Delays that nothing takes back. They run on game time and end with the table.</summary>
public sealed class Wait() : Node("Wait")
{
    public void For(float seconds, Action callback) => this.After(seconds, callback);
}
