namespace SpotTheDifference.CatalogueServer;

/// <summary>
/// How the standalone server runs its sockets: each completion on the socket thread that saw it, with a
/// socket thread per core, the way a static file server's workers each answer their own connections, instead
/// of each completion being handed to the thread pool. The runtime reads the switch when the first socket is
/// made, so it is set before anything else; a value the operator gave stays. The game's embedded server leaves
/// the game's process as it is.
/// </summary>
public static class SocketCompletions
{
    public const string Switch = "DOTNET_SYSTEM_NET_SOCKETS_INLINE_COMPLETIONS";

    public static void RunInlineUnlessSet()
    {
        if (Environment.GetEnvironmentVariable(Switch) is null)
        {
            Environment.SetEnvironmentVariable(Switch, "1");
        }
    }
}
