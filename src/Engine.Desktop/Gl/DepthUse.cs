namespace Engine.Desktop.Gl;

internal enum DepthUse
{
    Ignore,
    Test,
    TestAndWrite,

    /// <summary>
    /// Writes depths that lie no nearer than what is there, so that on the far plane it writes over everything. A test that
    /// always passes would do the same, but software GL compiles that one anew at each start, and keeps this one.
    /// </summary>
    Overwrite,
}
