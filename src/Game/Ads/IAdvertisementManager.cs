/*
 * Declares no members, so implementing it obliges a class to nothing.
 */
namespace Game.Ads;

public interface IAdvertisementManager;
