namespace Skarnholt.Baker;

// The warrior once with each hammer, and once while it is in the air.

internal sealed class Player() : HeroSheet(Hammer.Base);

internal sealed class PlayerFenrir() : HeroSheet(Hammer.Fenrir);

internal sealed class PlayerSurt() : HeroSheet(Hammer.Surt);

internal sealed class PlayerNidhogg() : HeroSheet(Hammer.Nidhogg);

internal sealed class PlayerUnarmed() : HeroSheet(null);
