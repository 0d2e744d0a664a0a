/*
 * Declares no members; NeutralScreenService implements it but starts its work through
 * IInitializable.
 */
namespace Game.Ads;

public interface INeutralScreenService;
