/*
 * Shows three adverts, each built by AdvertLayout with a callback that does nothing, added to the
 * root of a lobby game and left to run for its own number of seconds.
 */
namespace Musterfield.Tools;

sealed class AdvertShots : IShots
{
    public IEnumerable<Shot> All =>
        [
            new("advert-merge", () => Watch(AdvertKind.Rewarded, number: 0, seconds: 1.5f)),
            new("advert-ranks", () => Watch(AdvertKind.Interstitial, number: 1, seconds: 3.5f)),
            new("advert-riches", () => Watch(AdvertKind.Rewarded, number: 2, seconds: 6)),
        ];

    static Player Watch(AdvertKind kind, int number, float seconds)
    {
        var player = Player.InLobby();
        player.Engine.Root.Add(AdvertLayout.Build(kind, number, watched: () => { }));
        return player.Wait(seconds);
    }
}
