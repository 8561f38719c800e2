namespace Dorvane.Services;

/// <summary>Pictures kept as PNG files in the data folder. A name may be given with or without ".png".</summary>
public sealed class SaveLoadTexture(DataFolder folder)
{
    /// <summary>The player's picture from the social network.</summary>
    public const string UserProfilePic = "UserProfilePic";

    public void SaveTextureToFile(Picture tex, string fileName) => folder.Write(FileOf(fileName), tex.EncodePng());

    /// <summary>Null when the file is missing or holds no picture.</summary>
    public Picture? LoadTextureFromFile(string fileName) =>
        folder.Read(FileOf(fileName)) is { } png ? BitmapPicture.Decode(fileName, png) : null;

    public void Delete(string fileName) => folder.Delete(FileOf(fileName));

    private static string FileOf(string name) => name.EndsWith(".png", StringComparison.Ordinal) ? name : name + ".png";
}
