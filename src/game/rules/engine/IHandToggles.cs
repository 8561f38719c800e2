namespace Dorvane.Rules;

/// <summary>The row of toggles that shows the person's hand, numbered from 0.</summary>
public interface IHandToggles
{
    int Count { get; }

    /// <summary>Whether the person has selected this toggle's card.</summary>
    bool IsOn(int toggle);

    void SetInteractable(int toggle, bool interactable);
}
