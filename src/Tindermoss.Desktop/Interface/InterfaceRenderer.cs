namespace Tindermoss.Desktop.Interface;

/// <summary>Draws the interface and the world's signs over the 3D picture.</summary>
public static class InterfaceRenderer
{
    /// <summary>Draws every visible widget of the live scenes onto the current picture.</summary>
    public static void Draw(int width, int height)
    {
    }
}
