# Story chapter 3, in four parts: "#part N" opens a part, whose pages count from "#page 0" again.
# A page may open with "@speaker ID" (who speaks: imouto the little sister, senpai the
# senior classmate, ore the narrator saying something aloud; narration has none) and
# "@face SPRITE" (the portrait it shows, one sprite name per portrait, left to right).
# One page after each "#page N" line; each line below it is a line of the page.
# The stray marks in parts 1 and 2 are the glitch look of the sister's turn; keep them as they are.
#part 1
#page 0
夜の十時。両親はまだ帰ってこない。
先輩を駅まで送って帰ってから、
家の中の空気が、どこか重い。▼
#page 1
@speaker imouto
「お兄ちゃん」
#page 2
スマホがふるえた。先輩からだ。
『今日はありがとう。妹さん、大丈夫だった？』▼
#page 3
@speaker imouto
「……だ■れ■か■ら？」▼
#page 4
#page 5
@speaker imouto
廊下の暗がりに、妹が立っていた。
手には、先輩に借りた数学のノート。
「ねえ、これ。あの人のでしょ？」▼
#page 6
@speaker ore
「ハル……」▼
#page 7
@speaker imouto
「わたし、い◆い子にしてたよ。
ずっと、ず∴っと待ってたのに」
バタン、と妹の部屋のドアが閉まった。▼
#page 8
俺は思わず、妹を抱きしめた。
小さな肩が、ふるえていた。▼
#page 9
@speaker imouto
「……でも、もう▲おそいよ」
妹はするりと腕をぬけて、
階段をかけ下りていった。▼
#page 10
@speaker senpai
玄関のチャイムが鳴った。
「こんばんは。ノート、返してもらいに来たの」
先輩の声だ。▼
#part 2
#page 0
@speaker imouto
「お  兄  ち  ゃ  ん  は
わ  た  し  の  な  の」▼
#page 1
ぱちん、と家じゅうの明かりが消えた。
暗やみの中で、妹が■笑った。▼
#page 2
@speaker ore
「先輩、にげて！」
俺は叫んで、階段をかけ下りた。▼
#page 3
@speaker imouto
玄関で、妹が先輩の前に立ちふさがっていた。
ノートを、胸に強く抱いたまま。
「お兄ちゃんを、と◆ら◆な◆い◆で」▼
#part 3
#page 0
@speaker senpai
先輩は、にげなかった。
しゃがんで、妹と目の高さを合わせる。
「とらないよ。……こわかったんだね」▼
#page 1
@speaker senpai
「わたしにも弟がいるの。
だれかに取られると思ったら、
きっと同じくらい不安になる」▼
#page 2
@speaker imouto
「うそ……みんな、わたしから
お兄ちゃんを連れていくんだ」
妹の目から、涙があふれた。▼
#page 3
@speaker ore
先輩が、そっと俺の背中を押した。
「ハル。俺はどこにも行かない。
兄妹なのは、一生変わらないだろ」▼
#part 4
#page 0
再びお互いに強く抱きしめる。▼
#page 1
その夜、妹は泣きつかれて、
俺の腕の中で眠った。
先輩は、だまって明かりをつけてくれた。▼
#page 2
遠くで、パトカーのサイレンが鳴っていた。
あの音を聞くと、今でもあの夜を思い出す。▼
#page 3
春。先輩は卒業して、遠くの大学へ行った。
『妹さんによろしくね』
最後のメッセージには、そう書いてあった。
妹は今日も、となりで笑っている。▼
#page 4
　　　　　　True End
#page 5
