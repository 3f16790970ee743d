using Raylib_cs;

namespace Coachline.Desktop;

/// <summary>The clipboard, as the open window sees it.</summary>
sealed class SystemClipboard : IClipboard
{
    public string Text => Raylib.GetClipboardText_() ?? "";
}
