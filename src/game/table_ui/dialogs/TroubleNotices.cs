using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>Tells the player about damaged files, failed writes and faults, each as soon as the message box is free.</summary>
public sealed class TroubleNotices : Behaviour
{
    private readonly DataFolder folder;
    private readonly IMessageBox messageBox;
    private readonly LocalizationManager texts;
    private volatile bool hasFault;

    public TroubleNotices(DataFolder folder, IMessageBox messageBox, LocalizationManager texts, Log log)
    {
        (this.folder, this.messageBox, this.texts) = (folder, messageBox, texts);
        Stepped += () => ShowNext(log);
    }

    protected override int QuietSteps => (hasFault || folder.HasProblem) && !messageBox.IsOpen ? 0 : int.MaxValue;

    /// <summary>Any thread may call it; one that is not the game's must then wake the game's thread.</summary>
    public void ReportFault() => hasFault = true;

    private void ShowNext(Log log)
    {
        if (messageBox.IsOpen)
        {
            return;
        }

        if (hasFault)
        {
            hasFault = false;
            messageBox.Show(texts.GetLocalizedValue("Oops"), texts.GetLocalizedValue("UnexpectedFault") + "\n" + folder.Location);
        }
        else if (folder.TakeProblem() is { } problem)
        {
            log.Error($"{problem.Trouble} in {problem.File}: {problem.Detail}");
            messageBox.Show(texts.GetLocalizedValue("SavedDataTitle"), problem.Trouble switch
            {
                StorageTrouble.Damaged => texts.GetLocalizedValue("SavedDataDamaged") + "\n" + problem.Detail,
                StorageTrouble.ProfileDamaged => texts.GetLocalizedValue("ProfileDamaged"),
                _ => texts.GetLocalizedValue("SaveFailed") + "\n" + folder.Location,
            });
        }
    }
}
