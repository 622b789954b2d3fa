namespace Ringtoon.Bakery;

/// <summary>Finds the source tree that the bakery was built in, which is where its results belong.</summary>
internal static class Project
{
    private const string Solution = "Ringtoon.slnx";

    public static string Root
    {
        get
        {
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(root.FullName, Solution)))
                root = root.Parent ?? throw new DirectoryNotFoundException($"No folder above the bakery holds {Solution}.");
            return root.FullName;
        }
    }

    public static string Assets(string folder = "") => Directory.CreateDirectory(Path.Combine(Root, "assets", folder)).FullName;
}
