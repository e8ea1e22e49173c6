/*
 * Gathers what SDL and the runtime can tell of the computer into one DeviceInfo, which needs no
 * window. The language and region come from the first of the user's preferred locales.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Nearpass.Desktop;

static unsafe class Machine
{
    /// <summary>All but the graphics, which only a window can tell.</summary>
    public static DeviceInfo Describe()
    {
        var (language, region) = SystemLocale();
        return new()
        {
            Model = $"{SDL_GetPlatform()} desktop",
            OperatingSystem = RuntimeInformation.OSDescription,
            Language = language,
            Region = region,
            ProcessorCount = Environment.ProcessorCount,
            SystemMemoryMegabytes = SDL_GetSystemRAM(),
        };
    }

    static (string Language, string Region) SystemLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // Copied into managed strings here, because the text lies in the block that SDL_free
        // releases below. With no locale, the language is "en" and the region empty.
        string? language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        string? region = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->country) : null;
        SDL_free(locales);
        return (language?.ToLowerInvariant() ?? "en", region ?? "");
    }
}
