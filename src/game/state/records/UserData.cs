using System.Formats.Nrbf;
using Dorvane.State;

namespace Dorvane;

/// <summary>A saved name and picture. The binary text form carries no pictures, so that is a file of its own.</summary>
public sealed class UserData() : IStoredRecord
{
    internal const string StreamName = "Dorvane.UserData";
    private const string PictureFile = "UserData.png";

    internal UserData(ClassRecord stored)
        : this() => Name = stored.GetString("userName");

    public string? Name { get; set; }
    public Picture? UserImage { get; set; }

    /// <summary>Null when nothing readable has been saved.</summary>
    public static UserData? Load(PlayerPrefsManager prefs, DataFolder folder)
    {
        var saved = BinaryText.DecodeOrNull<UserData>(prefs.UserData);
        if (saved is not null && folder.Read(PictureFile) is { } png)
        {
            saved.UserImage = BitmapPicture.Decode(PictureFile, png);
        }

        return saved;
    }

    public void Save(PlayerPrefsManager prefs, DataFolder folder)
    {
        if (UserImage is null)
        {
            folder.Delete(PictureFile);
        }
        else
        {
            folder.Write(PictureFile, UserImage.EncodePng());
        }

        prefs.UserData = BinaryText.Encode(this);
    }

    StreamRecord IStoredRecord.ToStream() => new(StreamName, StreamMember.Text("userName", Name));
}
