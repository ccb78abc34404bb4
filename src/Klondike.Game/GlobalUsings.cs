global using Klondike.Game.Core;
