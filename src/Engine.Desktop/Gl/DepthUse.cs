namespace Engine.Desktop.Gl;

internal enum DepthUse
{
    Ignore,
    Test,
    TestAndWrite,
}
