using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Nearpass.Desktop;

static unsafe class Machine
{
    /// <summary>All but the graphics, which only a window can tell.</summary>
    public static DeviceInfo Describe() => new()
    {
        Model = $"{SDL_GetPlatform()} desktop",
        OperatingSystem = RuntimeInformation.OSDescription,
        Language = SystemLanguage(),
        ProcessorCount = Environment.ProcessorCount,
        SystemMemoryMegabytes = SDL_GetSystemRAM(),
    };

    static string SystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language?.ToLowerInvariant() ?? "en";
    }
}
