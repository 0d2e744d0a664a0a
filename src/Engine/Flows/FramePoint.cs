/*
 * Tells the scheduler which waits a Resume call may poll.
 */
namespace Engine.Flows;

internal enum FramePoint
{
    Update,
    End,
}
