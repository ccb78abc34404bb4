global using Klondike.Game.Core;
global using Klondike.Game.Rules;
