/*
 * Reports how an ad action ended; Failed is 0, so a default value reads as failure.
 */
namespace Game.Core.Services;

public enum EAdActionResult : short
{
    Failed = 0,
    Success = 1,
}
