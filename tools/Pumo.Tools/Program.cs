namespace Pumo.Tools;

static class Program
{
    static int Main() => 0;
}
