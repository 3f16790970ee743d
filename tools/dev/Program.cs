namespace Coachline.Dev;

static class Program
{
    static int Main() => 0;
}
