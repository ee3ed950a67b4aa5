/*
 * Chooses the service that the game calls: the address given at launch or, without one and unless
 * offline, one inside this process.
 */
namespace Pumo.Desktop;

public sealed partial class DesktopGame
{
    BuiltInService? builtInService;

    void ConnectService()
    {
        if (options.Service is { } address)
        {
            // Thrown on the opening task, the exception surfaces when OpenWindow waits for that
            // task.
            AppSettings.ServiceAddress = SingletoneDBWebService.IsSafeAddress(address)
                ? address
                : throw new LaunchException($"\"{address}\" must be an https address, or an http one on this machine.");
        }
        else if (!options.Offline)
        {
            Http.Transport = builtInService = new BuiltInService(options.DataFolder);
            builtInService.WarmUp();
        }
    }
}
