namespace Game.Core.Services;

public interface ICooldownService
{
    void AddCooldown(BaseCooldown cooldown);

    void RemoveCooldown(BaseCooldown cooldown);

    /// <param name="systemsCooldowns">Whether the global cooldowns go as well.</param>
    void Clear(bool systemsCooldowns);
}
