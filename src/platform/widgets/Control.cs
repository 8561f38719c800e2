namespace Dorvane.Platform;

/// <summary>A node that the pointer can press. Points are in screen units.</summary>
public abstract class Control : Node
{
    protected Control(string name) : base(name) => BlocksPointer = true;

    public bool IsHovered { get; internal set => Change(ref field, value); }

    public bool IsPressed { get; internal set => Change(ref field, value); }

    /// <summary>It is shown, and neither it nor an ancestor is switched off.</summary>
    public bool IsUsable
    {
        get
        {
            for (Node? node = this; node is not null; node = node.Parent)
            {
                if (!node.Interactable)
                {
                    return false;
                }
            }

            return IsShown;
        }
    }

    /// <summary>Its clicks make no tap sound.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Changes how the control and its children are drawn, not where they can be hit.</summary>
    protected internal virtual float FeedbackScale => 1;

    protected internal virtual Color FeedbackTint => Color.White;

    /// <summary>A drag that starts here is this control's own, even inside a scroll view.</summary>
    protected internal virtual bool KeepsDrag => false;

    protected internal virtual void OnPress(Vector2 point)
    {
    }

    protected internal virtual void OnDrag(Vector2 point)
    {
    }

    protected internal virtual void OnRelease(bool isInside)
    {
    }
}
