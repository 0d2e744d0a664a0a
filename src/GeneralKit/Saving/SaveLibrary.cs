namespace GeneralKit.Saving;

/// <summary>The library names that save files carry. They belong to the file format, and name no real assembly.</summary>
public static class SaveLibrary
{
    public const string Main = "MainAssembly, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string GeneralKit = "GeneralKit, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string Standard = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
}
