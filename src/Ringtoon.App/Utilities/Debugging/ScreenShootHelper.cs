namespace Ringtoon.App.Utilities.Debugging;

/// <summary>Marks an object that an author would take a portrait of. Its commands change nothing.</summary>
internal sealed class ScreenShootHelper : Component
{
    internal string _path = "";
    internal SceneObject? _obj;

    public void GenAvatarFromRT(Camera cam, int width, int height) { }

    public void Test() { }
}
