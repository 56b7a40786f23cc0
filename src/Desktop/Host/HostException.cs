namespace Fourfold.Desktop;

/// <summary>The machine lacks something that the game needs; the message is written for the player.</summary>
public sealed class HostException(string message) : Exception(message)
{
    /// <summary>Throws with SDL's own reason unless the SDL call that was to do <paramref name="task"/> succeeded.</summary>
    internal static void ThrowUnless(bool succeeded, string task)
    {
        if (!succeeded)
        {
            throw new HostException($"Fourfold cannot {task}: {SDL_GetError()}");
        }
    }
}
