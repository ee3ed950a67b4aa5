using System.Runtime.CompilerServices;

namespace Pumo.Tests;

static class Pristine
{
    // The first game records what the statics start as, so it must come before any test can touch them.
    [ModuleInitializer]
    internal static void Record() => new HeadlessGame().Dispose();
}
