namespace Tindermoss.Game.Frame;
