namespace Dorvane.TableUi;

/// <summary>Lets its owner outlive the scene, unless one of the same kind does already: then the newcomer goes.</summary>
public abstract class Survivor : Behaviour
{
    private readonly object kind;

    protected Survivor(object kind, bool leavesAtOnce)
    {
        this.kind = kind;
        Enabled += Settle;

        // Not on waking: the scene is still joining the stage then, and must not lose a branch half-way.
        void Settle()
        {
            Enabled -= Settle;
            if (!Stage.Persistent.Subtree().Any(node => node != this && node is Survivor other && other.kind.Equals(kind)))
            {
                var place = Owner.WorldPosition;
                Stage.Persistent.Insert(0, Owner).WorldPosition = place;
            }
            else if (leavesAtOnce)
            {
                Owner.Destroy();
            }
            else
            {
                this.After(Delay.Frame, Owner.Destroy);
            }
        }
    }
}

/// <summary>One in all; a later one is gone before the step ends.</summary>
public sealed class DoNotDestroy() : Survivor(typeof(DoNotDestroy), leavesAtOnce: false);

/// <summary>One in all; a later one is gone before it can start.</summary>
public sealed class PersistAcrossScenes() : Survivor(typeof(PersistAcrossScenes), leavesAtOnce: true);

/// <summary>One for each tag.</summary>
public sealed class PersistAcrossScenes2(string tagName) : Survivor(tagName, leavesAtOnce: false);
